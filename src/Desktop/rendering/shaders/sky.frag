in vec2 uv;
out vec4 pixel;

uniform vec4 viewForward;
uniform vec4 viewRight;     // to the edge of the view, one unit ahead
uniform vec4 viewUp;

void main()
{
    vec3 ray = normalize(viewForward.xyz + viewRight.xyz * (uv.x * 2.0 - 1.0) + viewUp.xyz * (uv.y * 2.0 - 1.0));

    float low = 1.0 - max(ray.y, 0.0);
    low *= low;
    vec3 sky = mix(zenithColor.rgb, horizonColor.rgb, low * low * 0.75 + low * 0.25);
    vec3 aroundSun = mat3(sunView) * ray;
    float nearSun = max(dot(ray, toSun.xyz), 0.0);
    float halo = nearSun * nearSun;
    halo *= halo;
    halo *= halo;
    sky += vec3(0.3, 0.19, 0.04) * halo * (0.35 + halo * halo) * (1.0 - low * low);
    bool isSun = nearSun > 0.9 && max(abs(aroundSun.x), abs(aroundSun.y)) < 0.045;
    if (isSun)
        sky = vec3(1.0, 0.98, 0.86) * haze.z;

    // Below the horizon lies endless level ground, lit like the real one.
    vec3 lit = groundColor.rgb * (ambientLight(vec3(0.0, 1.0, 0.0)) + sunLight(vec3(0.0, 1.0, 0.0)));
    vec3 ground = behindHaze(lit, max(eye.y, 0.5) / max(-ray.y, 1e-4));
    pixel = vec4(ray.y > 0.0 ? sky : ground, isSun ? 1.0 : 0.0);
}
