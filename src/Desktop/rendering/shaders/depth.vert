layout(location = 0) in vec3 vertexPosition;
layout(location = 4) in uint corner;    // a voxel mesh's, in place of the position and the normal
layout(location = 5) in float cellSize; // 0 for any other mesh

uniform mat4 toClip;

void main()
{
    vec3 position = cellSize > 0.0 ? cornerPosition(corner, cellSize) : vertexPosition;
    gl_Position = toClip * vec4(position, 1.0);
}
