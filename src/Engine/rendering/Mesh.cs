namespace Knockabout.Engine;

/// <summary>
/// Triangles, clockwise seen from the front. A mesh never changes, so any number of objects, jobs and runtimes can
/// share one; it takes over the arrays that it is given.
/// </summary>
public sealed class Mesh(Vector3[] positions, int[] indices, Bounds? bounds = null)
{
    // Shared by every mesh of one material, as nothing writes into it: a hole makes a hundred meshes.
    private static readonly Range[] Whole = [Range.All];

    public static Mesh Empty { get; } = new([], []);

    public Vector3[] Positions => positions;

    public int[] Indices => indices;

    /// <summary>One for each position, or none; the same goes for colours and texture coordinates.</summary>
    public Vector3[] Normals { get; init; } = [];

    public Color32[] Colors { get; init; } = [];

    public Vector2[] Uvs { get; init; } = [];

    /// <summary>The runs of <see cref="Indices"/> that each take one material.</summary>
    public Range[] Submeshes { get; init; } = Whole;

    /// <summary>The edge of one voxel in the mesh's own units; 0 when it is not made of voxels.</summary>
    public float CellSize { get; init; }

    public Bounds Bounds { get; } = bounds ?? Bounds.Of(positions);

    public bool IsEmpty => indices.Length == 0;

    /// <summary>The same triangles in other colours.</summary>
    public Mesh WithColors(Color32[] colors) => new(positions, indices, Bounds)
    {
        Normals = Normals,
        Colors = colors,
        Uvs = Uvs,
        Submeshes = Submeshes,
        CellSize = CellSize,
    };
}
