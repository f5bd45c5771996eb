layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 4) in vec3 centre;
layout(location = 5) in vec4 rotation;
layout(location = 6) in vec4 sizeAndGlow;
layout(location = 7) in vec4 color;

uniform vec4 hazeShare;

flat out vec4 paint;

vec3 rotate(vec3 v)
{
    return v + 2.0 * cross(rotation.xyz, cross(rotation.xyz, v) + rotation.w * v);
}

void main()
{
    gl_Position = viewProjection * vec4(centre + rotate(position * sizeAndGlow.xyz), 1.0);
    vec3 n = rotate(normal);
    vec3 light = mix(ambientLight(n) + sunLight(n), vec3(haze.z * (0.96 + 0.06 * n.y)), sizeAndGlow.w);
    paint = vec4(behindHaze(color.rgb * light, distance(centre, eye.xyz) * hazeShare.x),
        color.a < 1.0 ? color.a : step(0.9, sizeAndGlow.w));
}
