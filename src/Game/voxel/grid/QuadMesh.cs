using System.Runtime.InteropServices;

namespace Knockabout.Game;

/// <summary>Writes merged quads out as a mesh, for both voxel engines. Safe on any thread.</summary>
public static class QuadMesh
{
    /// <param name="quads">Each gets four vertices of its own.</param>
    /// <param name="colours">One key per cell, as <see cref="FaceMerger"/> read them.</param>
    /// <param name="colourOf">What a key looks like.</param>
    /// <param name="cellSize">The edge of a cell in the mesh's units. Cell centres lie on its multiples.</param>
    public static Mesh Build<T>(List<Quad> quads, ReadOnlySpan<T> colours, Func<T, Color32> colourOf, float cellSize) =>
        Build(CollectionsMarshal.AsSpan(quads), colours, colourOf, cellSize);

    /// <inheritdoc cref="Build{T}(List{Quad}, ReadOnlySpan{T}, Func{T, Color32}, float)"/>
    public static Mesh Build<T>(ReadOnlySpan<Quad> quads, ReadOnlySpan<T> colours, Func<T, Color32> colourOf, float cellSize)
    {
        var vertexCount = quads.Length * Quad.VertexCount;
        var positions = LastingArray.Of<Vector3>(vertexCount);
        var colors = LastingArray.Of<Color32>(vertexCount);
        var indices = LastingArray.Of<int>(quads.Length * Quad.IndexCount);

        for (var i = 0; i < quads.Length; i++)
        {
            var quad = quads[i];
            var first = i * Quad.VertexCount;
            quad.WriteVertices(positions.AsSpan(first), cellSize);
            quad.WriteTriangles(indices.AsSpan(i * Quad.IndexCount), first);
            colors.AsSpan(first, Quad.VertexCount).Fill(colourOf(colours[quad.Cell]));
        }

        return new Mesh(positions, indices) { Colors = colors, Quads = true, CellSize = cellSize };
    }
}
