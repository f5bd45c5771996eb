/*
 * Reads a mesh vertex into one value and blends two of them where a cut crosses an edge.
 */
namespace Brindlewake;

/// <summary>One corner of a triangle, with everything that a cut carries along.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    /// <summary>
    /// Missing normals and UVs become zero, and missing colours white.
    /// </summary>
    public static Corner Of(Mesh mesh, int vertex) => new(
        mesh.Positions[vertex],
        mesh.Normals.ElementAtOrDefault(vertex),
        mesh.Uvs.ElementAtOrDefault(vertex),
        mesh.Colors.Length > 0 ? mesh.Colors[vertex] : Color.White);

    /// <summary>
    /// From t = 1 the other corner comes back unrounded, so Cut can spot collapsed triangles by
    /// exact comparison.
    /// </summary>
    public Corner LerpTo(Corner other, float t) => t >= 1 ? other : new(
        Vector3.Lerp(Position, other.Position, t),
        Vector3.Lerp(Normal, other.Normal, t),
        Vector2.Lerp(Uv, other.Uv, t),
        Color.Lerp(Color, other.Color, t));
}
