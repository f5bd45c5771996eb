layout(location = 0) in vec3 position;
layout(location = 1) in vec2 sideAndGlow;
layout(location = 2) in vec4 color;

out vec2 across;
out vec4 paint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    across = sideAndGlow;
    paint = color;
}
