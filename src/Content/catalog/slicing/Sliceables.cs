namespace Knockabout.Content;

/// <summary>Props made of plain meshes, for a laser blade to cut.</summary>
public static class Sliceables
{
    public static readonly Template Melon = Sliceable("Giant Melon", mass: 30, inside: 0xF4505C,
        Lathe.Turn(18, Lathe.Egg(radius: 0.6f, height: 1.5f, bands: 9), (_, side) =>
            Color.Hex(side % 2 == 0 ? 0x58B048 : 0x287038)));

    public static readonly Template Cheese = Sliceable("Cheese Wheel", mass: 40, inside: 0xFCE070,
        Lathe.Turn(18, Lathe.Drum(radius: 0.8f, height: 0.8f, bevel: 0.12f), (band, _) =>
            Color.Hex(band == 2 ? 0xC83030 : 0xDC3C38)));

    public static readonly Template Log = Sliceable("Log", mass: 45, inside: 0xE8C488,
        Lathe.Turn(12, Lathe.Drum(radius: 0.36f, height: 2, bevel: 0.03f),
            (band, side) => Color.Hex(band != 2 ? 0xD8B078 : side % 2 == 0 ? 0x7C5434 : 0x684428)));

    public static readonly Template Jelly = Sliceable("Jelly", mass: 25, inside: 0xFCA8D0,
        Lathe.Turn(12, [new(0, 0), new(0.75f, 0), new(0.62f, 0.9f), new(0.5f, 1.25f), new(0.3f, 1.4f), new(0, 1.4f)],
            (band, side) => Color.Hex(band >= 3 ? 0xFCF4E8 : side % 2 == 0 ? 0xE848A0 : 0xD83890)));

    // A blade caps its cuts with the first material, so that one is the inside and has no triangles yet.
    private static Template Sliceable(string name, float mass, int inside, Mesh skin)
    {
        var mesh = new Mesh(skin.Positions, skin.Indices)
        {
            Normals = skin.Normals,
            Colors = skin.Colors,
            Submeshes = [new Range(0, 0), Range.All],
        };
        Material[] materials = [new() { Color = Color.Hex(inside) }, Material.Default];
        return new(name, root =>
        {
            root.Tag = Tags.Sliceable;
            root.Add<MeshRenderer>(look => (look.Mesh, look.Materials) = (mesh, materials));
            root.Add<MeshCollider>(collider => collider.Mesh = mesh);
            var rigid = root.Add<RigidBody>(body =>
            {
                body.Mass = mass;
                body.AngularDamping = 1;
            });
            root.Add<SpawnObjectBehavior>();

            // Other weapons find no voxels to break, but show where they hit.
            root.Add<InteractiveCollider>(prop => (prop.Body, prop.Level) = (rigid, MaterialLevel.tree));
        });
    }
}
