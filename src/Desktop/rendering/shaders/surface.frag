FACE in vec4 shaded;
FACE in vec3 sunlit;
in vec3 fromEye;
in vec3 cell;
flat in float upright;
out vec4 pixel;

#if LIGHTS || FLAT_FACES
flat in vec3 facing;
#endif

#if SHADOW_TAPS > 0
#if FLAT_FACES
// Worked out here rather than handed on from the corners, which makes each triangle cheaper to set up.
#define sunSpace ((sunView * vec4(eye.xyz + fromEye + facing * 0.04, 1.0)).xyz)
#else
in vec3 sunSpace;
#endif
uniform sampler2DShadow shadowAtlas;

// The atlas holds the detailed map on its left half and the wide one on its right.
float sunVisibility()
{
    vec2 near = sunSpace.xy * nearShadow.z + nearShadow.xy;
    vec2 far = clamp(sunSpace.xy * farShadow.z + farShadow.xy, -0.995, 0.995);
    bool isNear = max(abs(near.x), abs(near.y)) < 0.99;
    vec3 at = vec3((isNear ? near : far + vec2(2.0, 0.0)) * vec2(0.25, 0.5) + vec2(0.25, 0.5), sunSpace.z);
#if SHADOW_TAPS == 1
    return texture(shadowAtlas, at);
#else
    vec3 a = vec3(0.9, 0.7, 0.0) * nearShadow.w;
    vec3 b = vec3(-0.35, 1.8, 0.0) * nearShadow.w;
    return 0.25 * (texture(shadowAtlas, at + a) + texture(shadowAtlas, at - a)
        + texture(shadowAtlas, at + b) + texture(shadowAtlas, at - b));
#endif
}
#endif

#if LIGHTS
flat in vec3 albedo;
#if BATCHED
// The frame's lights, of which each drawable names its own; the first is dark and stands for none.
flat in vec3 lightsOf;
#define LIGHT(i) int(lightsOf[i])
uniform vec4 lightPlaces[LIGHT_TABLE];   // xyz: from the eye, w: 1 / range squared
uniform vec4 lightColors[LIGHT_TABLE];
#else
#define LIGHT(i) i
uniform vec4 lightPlaces[LIGHTS];
uniform vec4 lightColors[LIGHTS];
#endif

vec3 pointLight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LIGHTS; i++)
    {
        int light = LIGHT(i);
        vec3 toLight = lightPlaces[light].xyz - fromEye;
        float squared = dot(toLight, toLight);
        float reach = max(1.0 - squared * lightPlaces[light].w, 0.0);
        sum += lightColors[light].rgb * reach * reach
            * max(0.3 + 0.7 * dot(facing, toLight) * inversesqrt(squared + 1e-4), 0.0);
    }
    return sum;
}
#endif

#if TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif

// A faint tint for each cell and a soft edge around it. Both fade out before they would shimmer.
float cellShade()
{
    vec2 perPixel = fwidth(cell.xy);
    float size = max(perPixel.x, perPixel.y);
    vec2 index = floor(cell.xy);
    vec3 h = fract(vec3(index, cell.z) * 0.1031 + 0.37);
    h += dot(h, h.zyx + 31.32);
    float speckle = fract((h.x + h.y) * h.z) - 0.5;
    vec2 offCentre = abs(cell.xy - index - 0.5);
    float edge = max(max(offCentre.x, offCentre.y) * 10.0 - 4.0, 0.0);
    return 1.0 + 0.075 * speckle * clamp(1.5 - size * 1.5, 0.0, 1.0) - 0.08 * edge * edge * max(1.0 - size * 6.0, 0.0);
}

void main()
{
    // Walls darken toward the ground, which seats things on it at no cost.
    float low = 1.0 - clamp(abs(fromEye.y + eye.y) * 0.6, 0.0, 1.0);
    vec3 color = shaded.rgb * (1.0 - 0.2 * low * low * upright);
    float alpha = shaded.a;
#if SHADOW_TAPS > 0
    color += sunlit * sunVisibility();
#else
    color += sunlit;
#endif
#if LIGHTS
    color += albedo * pointLight();
#endif
#if TEXTURED
    vec4 sampled = texture(picture, texel);
    color *= sampled.rgb;
    alpha *= sampled.a;
#endif
#if CELLS
    color *= cellShade();
#endif
    pixel = vec4(behindHaze(color, length(fromEye)), alpha);
}
