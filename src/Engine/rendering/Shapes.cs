namespace Knockabout.Engine;

/// <summary>Plain meshes to scale and colour.</summary>
public static class Shapes
{
    /// <summary>One unit across, about its centre, with a whole texture on each face.</summary>
    public static Mesh Cube { get; } = Box(Vector3.One);

    /// <param name="size">About its centre.</param>
    /// <param name="cellSize">Above 0, it is shaded as if made of voxels of that edge.</param>
    public static Mesh Box(Vector3 size, float cellSize = 0)
    {
        Vector3[] normals = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        int[] quad = [0, 1, 2, 0, 2, 3];

        Vector3 Corner(Vector3 normal, Vector2 uv)
        {
            var up = normal.Y == 0 ? Vector3.Up : Vector3.Forward;
            return (normal / 2 + Vector3.Cross(normal, up) * (uv.X - 0.5f) + up * (uv.Y - 0.5f)) * size;
        }

        return new Mesh(
            [.. normals.SelectMany(_ => corners, Corner)],
            [.. normals.SelectMany((_, face) => quad.Select(corner => face * 4 + corner))])
        {
            Normals = [.. normals.SelectMany(normal => Enumerable.Repeat(normal, 4))],
            Uvs = [.. normals.SelectMany(_ => corners)],
            CellSize = cellSize,
        };
    }
}
