in vec2 uv;
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 pass;      // xy: the step between taps, z: the brightness below which light is dropped

vec3 tap(vec2 at)
{
    vec3 color = texture(picture, at).rgb;
    return color * clamp((max(color.r, max(color.g, color.b)) - pass.z) * 12.0, 0.0, 1.0);
}

void main()
{
    vec3 sum = tap(uv) * 0.227;
    sum += (tap(uv + pass.xy * 1.385) + tap(uv - pass.xy * 1.385)) * 0.316;
    sum += (tap(uv + pass.xy * 3.231) + tap(uv - pass.xy * 3.231)) * 0.07;
    pixel = vec4(sum, 1.0);
}
