using System.Runtime.CompilerServices;

namespace Knockabout.Engine;

/// <summary>
/// Triangles, clockwise seen from the front. A mesh never changes, so any number of objects, jobs and runtimes can
/// share one; it takes over the arrays that it is given.
/// </summary>
/// <remarks>
/// A voxel mesh keeps only <see cref="CellVertices"/>, the buffer that the graphics card draws, and works out the
/// arrays of positions, indices, colours, normals and texture coordinates when they are first read.
/// </remarks>
public sealed class Mesh
{
    // Shared by every mesh of one material, as nothing writes into it: a hole makes a hundred meshes.
    private static readonly Range[] OneRun = [Range.All];

    private static readonly Vector2[] CornerUvs = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];

    private readonly Vector3[] positions;
    private readonly int[] indices;
    private readonly Color32[] colors = [];
    private readonly float cellSize;
    private readonly bool quads;
    private readonly Mesh[] parts = [];
    private readonly Vector3[] normals = [];
    private readonly Vector2[] uvs = [];
    // Only Recycle changes them.
    private CellVertex[] cellVertices = [];
    private int cellVertexCount;

    // Renderers that show it, on the main threads of their runtimes: a recycle waits until the last has let go, as one
    // may show what another's owner is done with (a swallowed fragment's copy, say).
    private int shownBy;
    private int isRecycleDue;

    // Gives a large pooled array of corners back once nothing can read this mesh any more, or when its owner recycles it.
    private CellVertexPool.Lease? lease;
    // A smaller pooled array goes back only when the owner recycles the mesh: 1 until then.
    private int smallPooled;
    private readonly FaceGroups? cellFaces;
    private Mesh? spread;
    private Vector3[]? quadNormals;
    private Vector2[]? quadUvs;
    private Mesh? whole;

    public Mesh(Vector3[] positions, int[] indices, Bounds? bounds = null)
    {
        this.positions = positions;
        this.indices = indices;
        Bounds = bounds ?? Bounds.Of(positions);
    }

    /// <summary>A voxel mesh of rectangles, four corners each.</summary>
    /// <param name="vertices">Grouped as <paramref name="faces"/> says, each group in the order of the rectangles.</param>
    /// <param name="faces">In indices of <see cref="CellVertex.Triangles"/>: six to a rectangle.</param>
    public Mesh(CellVertex[] vertices, FaceGroups faces, Bounds bounds, float cellSize)
        : this(vertices, vertices.Length, faces, bounds, cellSize, pooled: false)
    {
    }

    /// <summary>The same with the first <paramref name="vertexCount"/> of <paramref name="vertices"/>.</summary>
    /// <param name="pooled">
    /// Whether the array came from <see cref="CellVertexPool.Rent"/>: the mesh gives it back when it is recycled, or a large one
    /// when it is collected.
    /// </param>
    public Mesh(CellVertex[] vertices, int vertexCount, FaceGroups faces, Bounds bounds, float cellSize, bool pooled)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertexCount, vertices.Length);
        (positions, indices, cellVertices, cellVertexCount, cellFaces) = ([], [], vertices, vertexCount, faces);
        (quads, this.cellSize, Bounds) = (true, cellSize, bounds);
        bool large = vertices.Length >= CellVertexPool.PooledLength;
        lease = pooled && large ? new CellVertexPool.Lease(vertices) : null;
        smallPooled = pooled && !large ? 1 : 0;
    }

    private Mesh(Mesh[] parts)
    {
        (positions, indices, this.parts) = ([], [], parts);
        cellSize = parts[0].CellSize;
        quads = parts.All(part => part.quads);
        Bounds = parts[0].Bounds;
        foreach (var part in parts)
            Bounds = Bounds.Including(part.Bounds);
    }

    public static Mesh Empty { get; } = new([], []);

    public Vector3[] Positions => Flat.positions;

    public int[] Indices => Flat.indices;

    /// <summary>One for each position, or none; the same goes for colours and texture coordinates.</summary>
    public Vector3[] Normals { get => this != Flat ? Flat.Normals : quads ? QuadNormals : normals; init => normals = value; }

    public Color32[] Colors { get => Flat.colors; init => colors = value; }

    public Vector2[] Uvs { get => this != Flat ? Flat.Uvs : quads ? QuadUvs : uvs; init => uvs = value; }

    /// <summary>
    /// A voxel mesh's corners, rectangle by rectangle, in the groups of <see cref="CellFaces"/>: +x, -x, +y, -y, +z, -z.
    /// A rectangle that faces against its axis lists bottom left, bottom right, top left, top right; one that faces along
    /// it swaps the middle two, so that one pattern of indices (<see cref="CellVertex.Triangles"/>) serves both.
    /// Empty for any other mesh.
    /// </summary>
    public ReadOnlySpan<CellVertex> CellVertices => cellVertices.AsSpan(0, cellVertexCount);

    /// <summary>Where the groups of <see cref="CellVertices"/> lie, for a voxel mesh.</summary>
    public FaceGroups? CellFaces => cellFaces;

    /// <summary>What the arrays that it keeps take, in bytes; not those that it works out when asked.</summary>
    public long KeptBytes => parts.Length > 0
        ? parts.Sum(part => part.KeptBytes)
        : (long)positions.Length * 12 + indices.Length * 4 + colors.Length * 4 + normals.Length * 12 + uvs.Length * 8
            + cellVertices.Length * Unsafe.SizeOf<CellVertex>();

    /// <summary>
    /// Whether vertices 4k to 4k + 3 are the corners of one flat rectangle, with texture coordinates (0, 0), (0, 1), (1, 0)
    /// and (1, 1), and indices 6k to 6k + 5 are its two triangles. Such a mesh keeps no normals and texture coordinates but
    /// works them out when they are first read: they are half of a voxel mesh's bytes, and the renderer needs no arrays of them.
    /// </summary>
    public bool Quads { get => quads; init => quads = value; }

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

    public bool IsEmpty => parts.Length == 0 && indices.Length == 0 && cellVertexCount == 0;

    /// <summary>
    /// For the one owner of a voxel mesh that nothing else shows, holds or reads, once it has replaced or dropped it: gives
    /// the pooled array of its corners back at once, where it would otherwise wait for the collector to find the mesh
    /// unreachable. The mesh shows no corners afterwards; while a renderer still shows it, that waits until the last one
    /// has let go of it. It may be called more than once.
    /// </summary>
    public void Recycle()
    {
        Volatile.Write(ref isRecycleDue, 1);
        if (Volatile.Read(ref shownBy) == 0)
            GiveBackDue();
    }

    /// <summary>For a renderer that takes the mesh to show, which lets go of it with <see cref="LetGo"/>.</summary>
    internal void Hold()
    {
        if (this == Empty)
            return;
        Interlocked.Increment(ref shownBy);
        foreach (var part in parts)
            part.Hold();
    }

    /// <summary>For a renderer that no longer shows the mesh: the last one lets a recycle that waited for it happen.</summary>
    internal void LetGo()
    {
        if (this == Empty)
            return;
        foreach (var part in parts)
            part.LetGo();
        if (Interlocked.Decrement(ref shownBy) == 0)
            GiveBackDue();
    }

    private void GiveBackDue()
    {
        if (Interlocked.Exchange(ref isRecycleDue, 0) == 0)
            return;
        var given = Interlocked.Exchange(ref lease, null);
        var small = Interlocked.Exchange(ref smallPooled, 0) != 0 ? cellVertices : null;
        (cellVertices, cellVertexCount) = ([], 0);
        given?.Dispose();
        if (small is not null)
        {
            CellVertexPool.Give(small);
        }
    }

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

    /// <summary>Writes <see cref="Normals"/> over the first of <paramref name="into"/>; false when there are none.</summary>
    public bool WriteNormals(Span<Vector3> into)
    {
        var source = Flat;
        if (!source.quads)
            return source.normals.AsSpan().TryCopyTo(into) && source.normals.Length > 0;
        for (var quad = 0; quad < source.positions.Length / 4; quad++)
            into.Slice(quad * 4, 4).Fill(source.NormalOf(quad));
        return source.positions.Length > 0;
    }

    /// <summary>Writes <see cref="Uvs"/> over the first of <paramref name="into"/>; false when there are none.</summary>
    public bool WriteUvs(Span<Vector2> into)
    {
        var source = Flat;
        if (!source.quads)
            return source.uvs.AsSpan().TryCopyTo(into) && source.uvs.Length > 0;
        for (var quad = 0; quad < source.positions.Length / 4; quad++)
            CornerUvs.CopyTo(into[(quad * 4)..]);
        return source.positions.Length > 0;
    }

    /// <summary>The same triangles in other colours.</summary>
    public Mesh WithColors(Color32[] colors)
    {
        var source = Flat;
        return new(source.positions, source.indices, Bounds)
        {
            Normals = source.normals,
            Colors = colors,
            Uvs = source.uvs,
            Quads = source.quads,
            Submeshes = Submeshes,
            CellSize = CellSize,
        };
    }

    private Mesh Whole => LazyInitializer.EnsureInitialized(ref whole, PutTogether);

    /// <summary>The mesh whose own arrays hold what this one shows: itself, its parts put together, or its corners spread out.</summary>
    private Mesh Flat => parts.Length > 0 ? Whole : cellVertexCount > 0 ? Spread : this;

    private Mesh Spread => LazyInitializer.EnsureInitialized(ref spread, SpreadOut);

    private Vector3[] QuadNormals => quadNormals ?? LazyInitializer.EnsureInitialized(ref quadNormals, () =>
    {
        var all = new Vector3[positions.Length];
        WriteNormals(all);
        return all;
    });

    private Vector2[] QuadUvs => quadUvs ?? LazyInitializer.EnsureInitialized(ref quadUvs, () =>
    {
        var all = new Vector2[positions.Length];
        WriteUvs(all);
        return all;
    });

    /// <summary>The axis that a rectangle's first triangle faces, turned its way: exact, where its normalised cross is not.</summary>
    private Vector3 NormalOf(int quad)
    {
        var (a, b, c) = (positions[indices[quad * 6]], positions[indices[quad * 6 + 1]], positions[indices[quad * 6 + 2]]);
        var normal = Vector3.Cross(b - a, c - a);
        return new Vector3(MathF.Sign(normal.X), MathF.Sign(normal.Y), MathF.Sign(normal.Z));
    }

    private Mesh PutTogether()
    {
        var (vertexCount, indexCount) = (parts.Sum(part => part.Positions.Length), parts.Sum(part => part.Indices.Length));
        var positions = new Vector3[vertexCount];
        var indices = new int[indexCount];
        var normals = !quads && parts.All(part => part.Normals.Length > 0) ? new Vector3[vertexCount] : [];
        var colors = parts.All(part => part.Colors.Length > 0) ? new Color32[vertexCount] : [];
        var uvs = !quads && parts.All(part => part.Uvs.Length > 0) ? new Vector2[vertexCount] : [];
        var (vertex, index) = (0, 0);
        foreach (var part in parts)
        {
            part.Positions.CopyTo(positions, vertex);
            if (normals.Length > 0)
                part.Normals.CopyTo(normals, vertex);
            if (colors.Length > 0)
                part.Colors.CopyTo(colors, vertex);
            if (uvs.Length > 0)
                part.Uvs.CopyTo(uvs, vertex);
            foreach (var corner in part.Indices)
                indices[index++] = corner + vertex;
            vertex += part.Positions.Length;
        }

        return new Mesh(positions, indices, Bounds)
        {
            Normals = normals,
            Colors = colors,
            Uvs = uvs,
            Quads = quads,
            CellSize = cellSize,
        };
    }

    /// <summary>
    /// The arrays of a voxel mesh, rectangle after rectangle in the order in which they were merged: by axis, and within
    /// one by plane, row and column, whichever way they face.
    /// </summary>
    private Mesh SpreadOut()
    {
        var positions = new Vector3[cellVertexCount];
        var colors = new Color32[cellVertexCount];
        var indices = new int[cellVertexCount / 4 * 6];
        var written = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var (along, alongEnd) = QuadsOf(axis * 2);
            var (against, againstEnd) = QuadsOf(axis * 2 + 1);
            while (along < alongEnd || against < againstEnd)
            {
                var isAlong = against == againstEnd || (along < alongEnd && MergeOrder(along, axis) < MergeOrder(against, axis));
                var quad = isAlong ? along++ : against++;
                var first = written * 4;
                for (var corner = 0; corner < 4; corner++)
                {
                    // Along its axis, the middle two corners are stored the other way round.
                    var vertex = cellVertices[quad * 4 + (!isAlong || corner is 0 or 3 ? corner : 3 - corner)];
                    positions[first + corner] = vertex.Position(cellSize);
                    colors[first + corner] = vertex.Color;
                }
                var facing = isAlong ? 1 : -1;
                var triangles = indices.AsSpan(written++ * 6, 6);
                (triangles[0], triangles[1], triangles[2]) = (first, first + 2 + facing, first + 2 - facing);
                (triangles[3], triangles[4], triangles[5]) = (first + 3, first + 1 - facing, first + 1 + facing);
            }
        }

        GC.KeepAlive(lease);
        return new Mesh(positions, indices, Bounds) { Colors = colors, Quads = true, CellSize = cellSize };
    }

    private (int First, int End) QuadsOf(int group)
    {
        var (first, length) = cellFaces!.All(group);
        return (first / 6, (first + length) / 6);
    }

    /// <summary>Plane, row and column of a rectangle's first corner.</summary>
    private int MergeOrder(int quad, int axis)
    {
        var corner = cellVertices[quad * 4];
        return corner.Along(axis) << 20 | corner.Along((axis + 2) % 3) << 10 | corner.Along((axis + 1) % 3);
    }
}
