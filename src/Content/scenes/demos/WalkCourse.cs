namespace Knockabout.Content;

/// <summary>A lane along the z axis with one of each obstacle, for trying the player's movement.</summary>
public static class WalkCourse
{
    /// <summary>Of the platform that the stairs lead up to and the ramp down from, in metres.</summary>
    public const float PlatformHeight = 1.5f;

    /// <summary>Where the hurdle stands: too high to step onto, low enough to jump.</summary>
    public const float HurdleZ = 24;

    public const float WallZ = 32;

    private const int Steps = 5;
    private const float Width = 6;

    public static void Build(SceneObject scene)
    {
        var ground = Block(scene, 0x78B848, Vector3.Down, new Vector3(400, 2, 400));
        ground.Tag = Tags.Ground;
        ground.Layer = Layers.Ground;
        for (var step = 1; step <= Steps; step++)
            Standing(scene, 0xF48C28, z: 3 + 0.5f * step, height: PlatformHeight * step / Steps, depth: 0.5f);
        Standing(scene, 0xFCCC3C, z: 6, PlatformHeight, depth: 4);

        var slope = new Vector3(0, -PlatformHeight, 4);
        var tilt = Rotations.Look(slope);
        var middle = new Vector3(0, PlatformHeight, 10) + slope / 2 + tilt * Vector3.Down / 2;
        Block(scene, 0x28A4A0, middle, new Vector3(Width - 0.1f, 1, slope.Length())).Transform.Rotation = tilt;

        Standing(scene, 0x3878D8, HurdleZ, height: 0.9f, depth: 0.5f);
        Standing(scene, 0xBC5840, WallZ, height: 5, depth: 0.25f);
        MapRig.Build(scene, Vector3.Zero);
    }

    private static void Standing(SceneObject scene, int color, float z, float height, float depth) =>
        Block(scene, color, new Vector3(0, height / 2, z + depth / 2), new Vector3(Width, height, depth));

    private static SceneObject Block(SceneObject scene, int color, Vector3 center, Vector3 size)
    {
        var block = scene.Child("Block", center);
        block.Add<BoxCollider>(box => box.Size = size);
        var paint = new Material { Color = Color.Hex(color) };
        block.Add<MeshRenderer>(look => (look.Mesh, look.Material) = (Shapes.Box(size, 0.5f), paint));
        return block;
    }
}
