in vec2 uv;
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2D bloom;

void main()
{
    vec3 color = texture(picture, uv).rgb;
#if BLOOM
    // The glow goes around bright things; laid over them too, it would bleach a fire.
    color += texture(bloom, uv).rgb * (0.5 - 0.42 * min(max(color.r, max(color.g, color.b)), 1.0));
#endif
#if HDR
    // Light beyond white spills into the other channels, and highlights, a little lifted, roll off instead of clipping.
    color += max(max(color.r, max(color.g, color.b)) - 1.0, 0.0) * 0.2;
    color *= 0.92 + 0.16 * min(dot(color, vec3(0.3, 0.59, 0.11)), 1.0);
    vec3 over = max(color - 0.85, 0.0);
    color += over / (1.0 + over * 4.0) - over;
#endif
#if GRADE
    color = clamp(color, 0.0, 1.0);
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, 1.12) * vec3(1.015, 1.0, 0.99);
    color = mix(color, color * color * (3.0 - 2.0 * color), 0.22);
    vec2 offCentre = uv - 0.5;
    float rim = dot(offCentre, offCentre);
    color *= 1.0 - rim * rim * 1.0;
#endif
    pixel = vec4(color, 1.0);
}
