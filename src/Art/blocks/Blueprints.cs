/*
 * Paints three small buildings at a voxel size of 1, so that one cell is one block, and lists them
 * in All. A recipe opens a part for each block kind it uses and paints them in the same
 * coordinates, as they have the same default pivot. Where two kinds meet, the cells of one are
 * left free or cut out for the other.
 */
namespace Knockabout.Art;

/// <summary>Build mode's blueprints. A cell is a block, and each part is named after its block kind.</summary>
internal static class Blueprints
{
    // Neighbours differ in colour so that their faces stay apart and each shows one tile.
    private static readonly Paint Any = White.Checked(Grey);

    /// <summary>
    /// Static initialisers run in the order of the text, and these calls read Any, so All must stay
    /// below it.
    /// </summary>
    internal static Model[] All { get; } = [Gate(), Hut(), Watchtower()];

    private static Model Gate()
    {
        var m = new Model(1);
        var (stone, brick, gold) = (m.Part("Stone", default), m.Part("Brick", default), m.Part("Gold", default));
        stone.Mirror(() => stone.Box((2, 0, 0), (3, 4, 1), Any));
        brick.Box((-3, 5, 0), (3, 6, 1), Any);
        brick.Mirror(() => brick.Box((1, 4, 0), (3, 5, 1), Any));
        gold.Mirror(() => gold.Dot((2, 6, 0), Any));
        return m;
    }

    private static Model Hut()
    {
        var m = new Model(1);
        var (wood, glass, roof) = (m.Part("Wood", default), m.Part("Glass", default), m.Part("Roof", default));
        wood.Walls((-3, 0, 0), (3, 4, 4), Axis.Y, Any);
        wood.Box((-1, 0, 3), (1, 4, 4), Air);
        // The windows are cut from the wood because the glass is another part and would otherwise
        // share these cells.
        wood.Mirror(() => wood.Box((2, 2, 1), (3, 3, 3), Air));
        glass.Mirror(() => glass.Box((2, 2, 1), (3, 3, 3), Any));
        roof.Box((-3, 4, 0), (3, 5, 4), Any);
        roof.Box((-2, 4, 1), (2, 5, 3), Air);
        roof.Box((-2, 5, 0), (2, 6, 4), Any);
        return m;
    }

    private static Model Watchtower()
    {
        var m = new Model(1);
        var (steel, wood, hedge) = (m.Part("Steel", default), m.Part("Wood", default), m.Part("Hedge", default));
        steel.Mirror(() => steel.Mirror(Axis.Z, () => steel.Box((1, 0, 1), (2, 6, 2), Any)));
        wood.Box((-2, 6, -2), (2, 7, 2), Any);
        hedge.Walls((-2, 7, -2), (2, 8, 2), Axis.Y, Any);
        return m;
    }
}
