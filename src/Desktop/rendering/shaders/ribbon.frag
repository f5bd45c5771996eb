in vec2 across;     // x: -1..1 from edge to edge, y: glow
in vec4 paint;
out vec4 pixel;

void main()
{
    float inside = 1.0 - abs(across.x);
    float core = smoothstep(0.62, 0.9, inside) * across.y;
    float body = smoothstep(0.0, mix(0.15, 0.6, across.y), inside);
    pixel = vec4(mix(paint.rgb, vec3(1.0), core * 0.85) * mix(1.0, haze.z, across.y), paint.a * body);
}
