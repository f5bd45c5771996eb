layout(location = 0) in vec3 vertexPosition;
layout(location = 4) in uint corner;    // a voxel mesh's, in place of the position and the normal
layout(location = 5) in float cellSize; // 0 for any other mesh

uniform mat4 model;
uniform vec4 centre;    // xyz: of the mesh, w: the outline's width in mesh units
uniform vec4 tint;

flat out vec4 paint;

void main()
{
    vec3 position = cellSize > 0.0 ? cornerPosition(corner, cellSize) : vertexPosition;
    // Voxel corners have one normal for each face, so pushing along normals would tear the hull open.
    gl_Position = viewProjection * model * vec4(position + sign(position - centre.xyz) * centre.w, 1.0);
    paint = vec4(tint.rgb * haze.z, tint.a);
}
