/*
 * Turns names into the stock of build mode. Kind makes a block template from a name and its
 * texture, Palette pairs each template with an icon and its index, and Blueprint ties a voxel file
 * to the templates its parts use. Static fields initialise from top to bottom, so the templates
 * must stay above the two lists that read them.
 */
namespace Knockabout.Content;

/// <summary>What build mode builds with: the block kinds and the blueprints.</summary>
public static class BlockKinds
{
    /// <summary>A unit cube with one whole tile on each face.</summary>
    public static readonly Mesh Cube = VoxelMesher.Build(new VoxelData(Int3.One, [new Voxel(new Color(255, 255, 255), true)]));

    public static readonly Template Brick = Kind("Brick");
    public static readonly Template Stone = Kind("Stone");
    public static readonly Template Wood = Kind("Wood");
    public static readonly Template Roof = Kind("Roof");
    public static readonly Template Glass = Kind("Glass");
    public static readonly Template Steel = Kind("Steel");
    public static readonly Template Hedge = Kind("Hedge");
    public static readonly Template Gold = Kind("Gold");

    /// <summary>
    /// The index is the position in this array, from Brick at 0 to Gold at 7, so reordering or
    /// inserting a kind renumbers those after it.
    /// </summary>
    public static readonly BlockData[] Palette =
    [
        .. new[] { Brick, Stone, Wood, Roof, Glass, Steel, Hedge, Gold }
            .Select((block, index) => new BlockData(new PictureSprite($"blocks/{block.Name}Icon.png"), index, block)),
    ];

    /// <summary>The kinds stand in the order of the parts in each recipe.</summary>
    public static readonly (string Name, BuildingPresetData Data)[] Blueprints =
    [
        Blueprint("Gate", Stone, Brick, Gold),
        Blueprint("Hut", Wood, Glass, Roof),
        Blueprint("Watchtower", Steel, Wood, Hedge),
    ];

    private static Template Kind(string name)
    {
        // Made once per kind, outside the lambda, so blocks of a kind share one material and a
        // change to it shows on them all.
        var material = new Material { Texture = new Texture($"blocks/{name}.png") { IsPixelated = true } };
        return new Template(name, block =>
        {
            block.Tag = Tags.Block;
            block.Add<MeshRenderer>(look => (look.Mesh, look.Material) = (Cube, material));
            block.Add<BoxCollider>();
            block.Add<Block>();
        });
    }

    private static (string, BuildingPresetData) Blueprint(string name, params Template[] kinds) =>
        (name, new BuildingPresetData(new PictureSprite($"blueprints/{name}.png"), $"blueprints/{name}.vox", kinds));
}
