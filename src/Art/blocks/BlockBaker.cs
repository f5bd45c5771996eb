/*
 * Draws block textures straight from the BlockFaces functions, and block icons and blueprint
 * pictures by building cubes of voxels that sample the same functions and taking a portrait of
 * them. A blueprint is a model whose part names are block kinds and whose cells are whole blocks,
 * so each part name must be a key of BlockFaces.All.
 */
namespace Knockabout.Art;

/// <summary>Bakes build mode's files: a texture and an icon for each block kind, a VOX file and a picture for each blueprint.</summary>
public static class BlockBaker
{
    private const int IconSize = 128;
    private const int BlueprintPixelsPerBlock = 8;

    public static void Bake(Package package)
    {
        foreach (var (kind, face) in BlockFaces.All)
        {
            var texture = new Picture(BlockFaces.Size, BlockFaces.Size);
            for (var i = 0; i < texture.Pixels.Length; i++)
                texture.Pixels[i] = new Vector4(face(i % BlockFaces.Size, i / BlockFaces.Size).At(default).Rgb / 255, 1);
            package.Write($"blocks/{kind}.png", PngWriter.Write(texture));
            package.Write($"blocks/{kind}Icon.png", Icon([(kind, default)], BlockFaces.Size));
        }

        foreach (var blueprint in Blueprints.All)
        {
            // One box round the whole blueprint serves every part; cropped to its own cells, a
            // part would lose its place relative to the others.
            var box = Grid.BoxOf(blueprint.Assembled().SolidCells());
            package.Write($"blueprints/{blueprint.Name}.vox",
                VoxWriter.Write([.. blueprint.Parts.Select(part => new StoredPart(part.Name, part.Painter.Grid, box))]));
            var blocks = blueprint.Parts.SelectMany(part => part.Painter.Grid.SolidCells(), (part, cell) => (part.Name, cell));
            package.Write($"blueprints/{blueprint.Name}.png", Icon(blocks, BlueprintPixelsPerBlock));
        }
    }

    /// <summary>Pictures blocks as cubes of small cells that carry their faces' patterns.</summary>
    private static byte[] Icon(IEnumerable<(string Kind, Cell Place)> blocks, int pixels)
    {
        // Samples the last pixel of each step: 8 pixels a block give a step of 2 and read 1, 3, 5
        // up to 15.
        var step = BlockFaces.Size / pixels;
        var painter = new Painter();
        foreach (var kind in blocks.GroupBy(block => block.Kind, block => block.Place))
        {
            var tile = Enumerable.Range(0, pixels * pixels)
                .Select(i => BlockFaces.All[kind.Key](i % pixels * step + step - 1, i / pixels * step + step - 1).At(default))
                .ToArray();
            // The tile lookup needs c counted from the cube's own corner, 0 to pixels - 1. The top
            // layer is tested first and takes x and z; the sides then use height as the tile's
            // row.
            var paint = new Paint(c => c.Y == pixels - 1 ? tile[c.X + pixels * c.Z]
                : c.Z == 0 || c.Z == pixels - 1 ? tile[c.X + pixels * c.Y] : tile[c.Z + pixels * c.Y]);
            foreach (var place in kind)
                painter.At((place * pixels).Corner, () => painter.Box((0, 0, 0), (pixels, pixels, pixels), paint));
        }
        return PngWriter.Write(Portrait.Of(painter.Grid, View.Corner, IconSize));
    }
}
