namespace Knockabout.Content;

/// <summary>Collects coloured faces into meshes, one to each tile of the map so that those out of view are skipped.</summary>
internal sealed class Blocks(float cellSize)
{
    private const float TileSize = 64;

    private static readonly Vector3[] BoxSides = [Vector3.Up, Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];
    private static readonly (float U, float V)[] Corners = [(-1, -1), (-1, 1), (1, 1), (1, -1)];
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    private readonly Dictionary<Vector2, List<(Bounds Box, Vector3 Normal, int Rgb)>> tiles = [];

    /// <summary>One side of a box.</summary>
    public void Face(Bounds box, Vector3 normal, int rgb)
    {
        var tile = Noise.Snap(new(box.Center.X, box.Center.Z), TileSize);
        tiles.TryAdd(tile, []);
        tiles[tile].Add((box, normal, rgb));
    }

    /// <summary>A box that stands on something, and so needs no underside.</summary>
    public void Box(Bounds box, int rgb)
    {
        foreach (var side in BoxSides)
            Face(box, side, rgb);
    }

    public void Show(SceneObject parent, bool castsShadows, Material? material = null)
    {
        foreach (var faces in tiles.Values)
        {
            var tile = parent.Child("Tile").Add<MeshRenderer>();
            tile.Mesh = MeshOf(faces);
            tile.Material = material ?? Material.Default;
            tile.CastsShadows = castsShadows;
        }
    }

    private static Vector3 Corner(Bounds box, Vector3 normal, (float U, float V) corner)
    {
        var up = normal.Y == 0 ? Vector3.Up : Vector3.Forward;
        return box.Center + (normal + Vector3.Cross(normal, up) * corner.U + up * corner.V) * box.Extents;
    }

    /// <summary>Clears the low bits by which a voxel colour is told to glow.</summary>
    private static Color32 Matt(int rgb) => Color.Hex(rgb & ~0x030000).ToBytes();

    private Mesh MeshOf(List<(Bounds Box, Vector3 Normal, int Rgb)> faces)
    {
        Vector3[] positions = [.. faces.SelectMany(_ => Corners, (face, corner) => Corner(face.Box, face.Normal, corner))];
        int[] indices = [.. faces.SelectMany((_, face) => Triangles.Select(corner => 4 * face + corner))];

        // The shader's cells start at the corner of the bounds: on whole cells, neighbouring tiles line up.
        var bounds = Bounds.Of(positions);
        var corner = Vector3.Round(bounds.Min / cellSize, MidpointRounding.ToNegativeInfinity) * cellSize;
        return new(positions, indices, bounds with { Min = corner })
        {
            Normals = [.. faces.SelectMany(face => Enumerable.Repeat(face.Normal, 4))],
            Colors = [.. faces.SelectMany(face => Enumerable.Repeat(Matt(face.Rgb), 4))],
            CellSize = cellSize,
        };
    }
}
