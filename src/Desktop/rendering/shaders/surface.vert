layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in uint corner;    // a voxel mesh's, in place of the position and the normal
#if BATCHED
layout(location = 6) in uint instance;  // which of the drawables in the instance table the corner is of
uniform samplerBuffer instances;
#else
layout(location = 5) in float cellSize; // 0 for any other mesh

uniform mat4 model;
uniform vec4 tint;
uniform vec4 overwrite;     // replaces the vertex colour by its alpha
uniform vec4 grid;          // xyz: a corner of the cells, w: cells to a mesh unit
uniform vec4 finish;        // x: glow, y: 1 when it is solid
#endif

FACE out vec4 shaded;
FACE out vec3 sunlit;
out vec3 fromEye;
out vec3 cell;
flat out float upright;
#if SHADOW_TAPS > 0 && !FLAT_FACES
out vec3 sunSpace;
#endif
#if LIGHTS || FLAT_FACES
flat out vec3 facing;
#endif
#if LIGHTS
flat out vec3 albedo;
#if BATCHED
flat out vec3 lightsOf;
#endif
#endif
#if TEXTURED
out vec2 texel;
#endif

// The palette marks a glowing colour in the two lowest bits of its channels.
bool isGlowing(vec3 rgb)
{
    return (ivec3(rgb * 255.0 + 0.5) & 3) == ivec3(1, 2, 3);
}

void main()
{
#if BATCHED
    // Laid out as CellInstances writes it: the model matrix by columns, then tint, overwrite and grid as a drawable alone
    // has them, and a last texel of its own.
    int at = int(instance) * 8;
    mat4 model = mat4(texelFetch(instances, at), texelFetch(instances, at + 1), texelFetch(instances, at + 2),
        texelFetch(instances, at + 3));
    vec4 tint = texelFetch(instances, at + 4);
    vec4 overwrite = texelFetch(instances, at + 5);
    vec4 grid = texelFetch(instances, at + 6);
    vec4 extra = texelFetch(instances, at + 7);   // x: glow, y: cell size, z: three entries of the light table
    vec4 finish = vec4(extra.x, 1.0, 0.0, 0.0);
    float cellSize = extra.y;
#if LIGHTS
    int lights = int(extra.z);
    lightsOf = vec3(lights & 255, (lights >> 8) & 255, lights >> 16);
#endif
#endif
    bool isCells = cellSize > 0.0;
    vec3 position = isCells ? cornerPosition(corner, cellSize) : vertexPosition;
    vec3 normal = isCells ? cornerNormal(corner) : vertexNormal;
    vec4 world = model * vec4(position, 1.0);
    vec3 n = normalize(mat3(model) * normal);
    gl_Position = viewProjection * world;
    fromEye = world.xyz - eye.xyz;

#if TEXTURED
    vec4 own = tint;
    float glow = min(finish.x, 1.0);
#else
    vec4 own = color * tint;
    float glow = grid.w > 0.0 && isGlowing(color.rgb) ? 1.0 : min(finish.x, 1.0);
#endif
    vec3 base = mix(own.rgb, overwrite.rgb, overwrite.a);
    shaded = vec4(base * mix(ambientLight(n), vec3(haze.z * max(finish.x, 1.0)), glow), mix(own.a, glow, finish.y));
    sunlit = base * sunLight(n) * (1.0 - glow);
    upright = (1.0 - max(n.y, 0.0)) * (1.0 - glow);

    vec3 p = (position - grid.xyz) * grid.w;
    vec3 axis = abs(normal);
    cell = axis.y > 0.7 ? p.xzy : axis.x > 0.7 ? p.zyx : p;
    cell.z = floor(cell.z + 0.5);
    if (grid.w == 0.0)
        cell = vec3(0.5);

#if SHADOW_TAPS > 0 && !FLAT_FACES
    sunSpace = (sunView * vec4(world.xyz + n * 0.04, 1.0)).xyz;
#endif
#if LIGHTS || FLAT_FACES
    facing = n;
#endif
#if LIGHTS
    // In broad daylight a lamp shows by its colour more than by its brightness.
    albedo = (base * 0.3 + 0.25) * (1.0 - glow);
#endif
#if TEXTURED
    texel = grid.w > 0.0 ? cell.xy : vec2(uv.x, 1.0 - uv.y);
#endif
}
