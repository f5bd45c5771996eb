namespace Knockabout.Engine;

/// <summary>
/// A corner of a voxel mesh as the graphics card reads it, eight bytes: where it lies in cells, which way its face
/// looks, and its colour. The shader works out the position in mesh units and the normal.
/// </summary>
/// <param name="Corner">
/// x, y and z of the corner in cells (9 bits each, from the lowest), then the face's direction: 0 to 5 for +x, -x,
/// +y, -y, +z, -z. A corner at n lies at (n - 0.5) cells, as cell centres lie on whole numbers.
/// </param>
public readonly record struct CellVertex(uint Corner, Color32 Color)
{
    /// <summary>How far a corner reaches along an axis.</summary>
    public const int Reach = 511;

    /// <summary>The two triangles of every rectangle, over its four corners.</summary>
    public static ReadOnlySpan<int> Triangles => [0, 1, 3, 3, 2, 0];

    public static uint Pack(int x, int y, int z, int direction) => (uint)(x | y << 9 | z << 18 | direction << 27);

    public int Direction => (int)(Corner >> 27);

    /// <summary>In mesh units.</summary>
    public Vector3 Position(float cellSize) =>
        (new Vector3(Corner & Reach, Corner >> 9 & Reach, Corner >> 18 & Reach) - new Vector3(0.5f)) * cellSize;

    /// <summary>The corner in cells along an axis.</summary>
    public int Along(int axis) => (int)(Corner >> (9 * axis)) & Reach;
}
