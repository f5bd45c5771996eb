namespace Knockabout.Desktop;

/// <summary>What meshes take on the graphics card, for the benchmarks.</summary>
public static class UploadSizes
{
    /// <summary>In bytes, less the index buffer that voxel meshes share.</summary>
    public static long Of(Mesh mesh) => mesh.Parts.Count > 0
        ? mesh.Parts.Sum(Of)
        : mesh.CellFaces is not null
            ? (long)mesh.CellVertices.Length * GpuMesh.CellVertexBytes
            : (long)mesh.Positions.Length * GpuMesh.PlainVertexBytes + mesh.Indices.Length * sizeof(int);
}
