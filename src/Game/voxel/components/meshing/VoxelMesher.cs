using System.Runtime.CompilerServices;

namespace Rubblekit;

/// <summary>Turns merged quads into a mesh in cell units, with cell centres on whole numbers. Safe on any thread.</summary>
public static class VoxelMesher
{
    private static readonly Vector2[] QuadUvs = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];

    /// <summary>Meshes a grid on the calling thread.</summary>
    public static Mesh Build(VoxelData data)
    {
        var quads = new List<Quad>();
        FaceMerger.Merge(data.ToMask(), data.Keys, quads);
        return BuildMesh(quads, data.Keys);
    }

    public static Mesh BuildMesh(List<Quad> quads, ReadOnlySpan<uint> cells)
    {
        var vertexCount = quads.Count * Quad.VertexCount;
        var positions = GC.AllocateUninitializedArray<Vector3>(vertexCount);
        var normals = GC.AllocateUninitializedArray<Vector3>(vertexCount);
        var colors = GC.AllocateUninitializedArray<Color32>(vertexCount);
        var uvs = GC.AllocateUninitializedArray<Vector2>(vertexCount);
        var indices = GC.AllocateUninitializedArray<int>(quads.Count * Quad.IndexCount);
        for (var i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            var first = i * Quad.VertexCount;
            quad.WriteVertices(positions.AsSpan(first));
            quad.WriteTriangles(indices.AsSpan(i * Quad.IndexCount), first);
            normals.AsSpan(first, Quad.VertexCount).Fill(quad.Normal);
            colors.AsSpan(first, Quad.VertexCount).Fill(Unsafe.BitCast<uint, Color32>(cells[quad.Cell]));
            QuadUvs.CopyTo(uvs.AsSpan(first));
        }
        return new Mesh(positions, indices) { Normals = normals, Colors = colors, Uvs = uvs, CellSize = 1 };
    }
}
