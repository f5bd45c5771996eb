layout(location = 0) in vec3 vertexPosition;
layout(location = 4) in uint corner;    // a voxel mesh's, in place of the position and the normal
#if BATCHED
layout(location = 6) in uint instance;
uniform samplerBuffer instances;        // see surface.vert
#else
layout(location = 5) in float cellSize; // 0 for any other mesh
#endif

uniform mat4 toClip;

void main()
{
#if BATCHED
    int at = int(instance) * 8;
    mat4 model = mat4(texelFetch(instances, at), texelFetch(instances, at + 1), texelFetch(instances, at + 2),
        texelFetch(instances, at + 3));
    gl_Position = toClip * (model * vec4(cornerPosition(corner, texelFetch(instances, at + 7).y), 1.0));
#else
    vec3 position = cellSize > 0.0 ? cornerPosition(corner, cellSize) : vertexPosition;
    gl_Position = toClip * vec4(position, 1.0);
#endif
}
