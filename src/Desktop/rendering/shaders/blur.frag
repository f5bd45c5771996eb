in vec2 uv;
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 pass;      // xy: the step between taps, z: 1 to keep only the light that blooms

vec3 tap(vec2 at)
{
    vec4 color = texture(picture, at);
    float glare = 0.12 * smoothstep(0.92, 1.1, color.r * 0.5 + color.g * 0.5);
    return color.rgb * mix(1.0, max(color.a, glare), pass.z);
}

void main()
{
    vec3 sum = tap(uv) * 0.227;
    sum += (tap(uv + pass.xy * 1.385) + tap(uv - pass.xy * 1.385)) * 0.316;
    sum += (tap(uv + pass.xy * 3.231) + tap(uv - pass.xy * 3.231)) * 0.07;
    pixel = vec4(sum, 1.0);
}
