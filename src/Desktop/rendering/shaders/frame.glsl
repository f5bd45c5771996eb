// Put before every shader. Mirrors FrameUniforms.cs, member for member.
// Whatever is drawn solid writes to alpha how much it blooms.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 sunView;
    vec4 eye;
    vec4 toSun;
    vec4 sunColor;
    vec4 skyLight;
    vec4 bounceLight;
    vec4 zenithColor;
    vec4 horizonColor;
    vec4 groundColor;
    vec4 haze;          // x: metres of clear air, y: 1 / metres from there to full haze, z: how bright a glow is
    vec4 nearShadow;    // xy: offset, z: scale from sun space to -1..1; w: one texel of the atlas, across
    vec4 farShadow;
};

// A voxel mesh's rectangle has one colour and one normal, so that what is worked out from them alone is the same at its
// four corners, and its triangles need not blend it.
#if FLAT_FACES
#define FACE flat
#else
#define FACE
#endif

vec3 behindHaze(vec3 color, float metres)
{
    float clear = 1.0 - clamp((metres - haze.x) * haze.y, 0.0, 1.0);
    return mix(horizonColor.rgb, color, clear * clear);
}

vec3 ambientLight(vec3 normal)
{
    // The sideways term keeps the two shaded walls of a box apart.
    return mix(bounceLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.07 * (abs(normal.z) - abs(normal.x)));
}

vec3 sunLight(vec3 normal)
{
    float facing = max(dot(normal, toSun.xyz), 0.0);
    return sunColor.rgb * facing * (1.6 - 0.6 * facing);
}

// A voxel mesh's corner (see CellVertex): x, y and z in cells, 9 bits each, then which way its face looks.
vec3 cornerPosition(uint corner, float cellSize)
{
    int bits = int(corner);
    vec3 at = vec3(float(bits & 511), float((bits >> 9) & 511), float((bits >> 18) & 511));
    return (at - 0.5) * cellSize;
}

vec3 cornerNormal(uint corner)
{
    uint direction = corner >> 27u;
    vec3 normal = vec3(0.0);
    normal[int(direction >> 1u)] = (direction & 1u) == 0u ? 1.0 : -1.0;
    return normal;
}
