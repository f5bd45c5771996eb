namespace Knockabout.Engine;

/// <summary>
/// Triangles, clockwise seen from the front. A mesh never changes, so any number of objects, jobs and runtimes can
/// share one; it takes over the arrays that it is given.
/// </summary>
public sealed class Mesh
{
    // Shared by every mesh of one material, as nothing writes into it: a hole makes a hundred meshes.
    private static readonly Range[] OneRun = [Range.All];

    private readonly Vector3[] positions;
    private readonly int[] indices;
    private readonly Vector3[] normals = [];
    private readonly Color32[] colors = [];
    private readonly Vector2[] uvs = [];
    private readonly float cellSize;
    private readonly Mesh[] parts = [];
    private Mesh? whole;

    public Mesh(Vector3[] positions, int[] indices, Bounds? bounds = null)
    {
        this.positions = positions;
        this.indices = indices;
        Bounds = bounds ?? Bounds.Of(positions);
    }

    private Mesh(Mesh[] parts)
    {
        (positions, indices, this.parts) = ([], [], parts);
        cellSize = parts[0].CellSize;
        Bounds = parts[0].Bounds;
        foreach (var part in parts)
            Bounds = Bounds.Including(part.Bounds);
    }

    public static Mesh Empty { get; } = new([], []);

    public Vector3[] Positions => parts.Length > 0 ? Whole.positions : positions;

    public int[] Indices => parts.Length > 0 ? Whole.indices : indices;

    /// <summary>One for each position, or none; the same goes for colours and texture coordinates.</summary>
    public Vector3[] Normals { get => parts.Length > 0 ? Whole.normals : normals; init => normals = value; }

    public Color32[] Colors { get => parts.Length > 0 ? Whole.colors : colors; init => colors = value; }

    public Vector2[] Uvs { get => parts.Length > 0 ? Whole.uvs : uvs; init => uvs = value; }

    /// <summary>The runs of <see cref="Indices"/> that each take one material.</summary>
    public Range[] Submeshes { get; init; } = OneRun;

    /// <summary>The edge of one voxel in the mesh's own units; 0 when it is not made of voxels.</summary>
    public float CellSize { get => cellSize; init => cellSize = value; }

    /// <summary>
    /// The meshes that this one was joined from, each with one submesh and none empty; none when it holds its triangles
    /// itself. A drawing can keep the copies of the parts that the next version of a mesh shares with this one.
    /// </summary>
    public IReadOnlyList<Mesh> Parts => parts;

    public Bounds Bounds { get; }

    public bool IsEmpty => parts.Length == 0 && indices.Length == 0;

    /// <summary>One mesh of the non-empty ones, of one material and cell size; their triangles are put together when read.</summary>
    public static Mesh Join(IEnumerable<Mesh> meshes)
    {
        var parts = meshes.Where(mesh => !mesh.IsEmpty).ToArray();
        return parts.Length switch
        {
            0 => Empty,
            1 => parts[0],
            _ => new Mesh(parts),
        };
    }

    /// <summary>The same triangles in other colours.</summary>
    public Mesh WithColors(Color32[] colors) => new(Positions, Indices, Bounds)
    {
        Normals = Normals,
        Colors = colors,
        Uvs = Uvs,
        Submeshes = Submeshes,
        CellSize = CellSize,
    };

    private Mesh Whole => LazyInitializer.EnsureInitialized(ref whole, PutTogether);

    private Mesh PutTogether()
    {
        var (vertexCount, indexCount) = (parts.Sum(part => part.positions.Length), parts.Sum(part => part.indices.Length));
        var positions = new Vector3[vertexCount];
        var indices = new int[indexCount];
        var normals = parts.All(part => part.normals.Length > 0) ? new Vector3[vertexCount] : [];
        var colors = parts.All(part => part.colors.Length > 0) ? new Color32[vertexCount] : [];
        var uvs = parts.All(part => part.uvs.Length > 0) ? new Vector2[vertexCount] : [];
        var (vertex, index) = (0, 0);
        foreach (var part in parts)
        {
            part.positions.CopyTo(positions, vertex);
            if (normals.Length > 0)
                part.normals.CopyTo(normals, vertex);
            if (colors.Length > 0)
                part.colors.CopyTo(colors, vertex);
            if (uvs.Length > 0)
                part.uvs.CopyTo(uvs, vertex);
            foreach (var corner in part.indices)
                indices[index++] = corner + vertex;
            vertex += part.positions.Length;
        }

        return new Mesh(positions, indices, Bounds)
        {
            Normals = normals,
            Colors = colors,
            Uvs = uvs,
            CellSize = cellSize,
        };
    }
}
