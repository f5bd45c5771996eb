using System.Text;
using Cubeloom.Interfaces;

namespace Cubeloom;

public static class Helper
{
    public static char[] GetCharArray(byte[] data, int startIndex, int length) =>
        Encoding.Latin1.GetChars(data, startIndex, length);

    /// <summary>
    /// One model for every model id that a transform node reaches through its shape node. A file without a scene graph,
    /// as older editors write them, has each of its models once, at the origin, in file order.
    /// </summary>
    public static IEnumerable<IModel> ExtractModels(IChunk mainChunk, IPalette palette)
    {
        var sizes = mainChunk.GetChildren<ISizeChunk>();
        var contents = mainChunk.GetChildren<IVoxelChunk>();
        Limits.Require(sizes.Length == contents.Length,
            "Can not extract models, because the number of SIZE chunks does not match the number of XYZI chunks!");

        var graph = new NodeGraph(mainChunk);
        var placements = graph.IsEmpty
            ? Enumerable.Range(0, sizes.Length).Select(id => (Transform: (ITransformNodeChunk?)null, Id: id))
            : graph.Transforms.SelectMany(transform =>
                (graph.ShapeOf(transform)?.Models ?? []).Select(id => (Transform: (ITransformNodeChunk?)transform, Id: id)));

        var emitted = new HashSet<int>();
        long models = 0, copiedVoxels = 0, cells = 0;
        foreach (var (transform, id) in placements)
        {
            Limits.Require(id >= 0 && id < sizes.Length,
                $"A shape node names model {id}, but the file has {sizes.Length} model{(sizes.Length == 1 ? "" : "s")}.");
            var isCopy = !emitted.Add(id);
            var size = sizes[id].Size;
            copiedVoxels += isCopy ? contents[id].Voxels.Length : 0;
            cells += (long)size.X * (long)size.Y * (long)size.Z;
            Limits.Require(++models <= Limits.Models && copiedVoxels <= Limits.CopiedVoxels, "The file holds too many copies.");
            Limits.Require(cells <= Limits.Cells,
                $"The models of the file, copies included, would need more than {Limits.Cells:N0} cells.");

            var position = transform is null ? Vector3.Zero : graph.GlobalTranslation(transform);
            var voxels = Paint(id, contents[id].Voxels, position - size * 0.5f, palette.Colors, transform is not null);
            yield return new Model(id, transform?.Name, position, size, voxels, isCopy);
        }
    }

    /// <param name="strict">
    /// Whether a voxel of colour index 0, which the format keeps for empty cells, ends the read. A file without a scene
    /// graph was once read as holding no models, so its voxels were never refused: there such a voxel is left out.
    /// </param>
    private static Voxel[] Paint(int id, RawVoxel[] voxels, Vector3 corner, Color[] colors, bool strict)
    {
        var empty = voxels.Count(raw => raw.ColorIndex == 0);
        Limits.Require(empty == 0 || !strict, $"A voxel of model {id} has colour index 0, which names no colour.");
        var painted = new Voxel[voxels.Length - empty];
        var next = 0;
        foreach (var raw in voxels)
        {
            if (raw.ColorIndex != 0)
                painted[next++] = new Voxel(raw.Position, corner + raw.Position, colors[raw.ColorIndex - 1]);
        }

        return painted;
    }
}
