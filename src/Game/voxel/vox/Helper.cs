using System.Text;
using Cubeloom.Interfaces;

namespace Cubeloom;

public static class Helper
{
    public static char[] GetCharArray(byte[] data, int startIndex, int length) =>
        Encoding.Latin1.GetChars(data, startIndex, length);

    /// <summary>One model for every model id that a transform node reaches through its shape node.</summary>
    public static IEnumerable<IModel> ExtractModels(IChunk mainChunk, IPalette palette)
    {
        var sizes = mainChunk.GetChildren<ISizeChunk>();
        var contents = mainChunk.GetChildren<IVoxelChunk>();
        Limits.Require(sizes.Length == contents.Length,
            "Can not extract models, because the number of SIZE chunks does not match the number of XYZI chunks!");

        var graph = new NodeGraph(mainChunk);
        var emitted = new HashSet<int>();
        long models = 0, copiedVoxels = 0;
        foreach (var transform in graph.Transforms)
        {
            foreach (var id in graph.ShapeOf(transform)?.Models ?? [])
            {
                var isCopy = !emitted.Add(id);
                copiedVoxels += isCopy ? contents[id].Voxels.Length : 0;
                Limits.Require(++models <= Limits.Models && copiedVoxels <= Limits.CopiedVoxels, "The file holds too many copies.");

                var position = graph.GlobalTranslation(transform);
                var voxels = Paint(contents[id].Voxels, position - sizes[id].Size * 0.5f, palette.Colors);
                yield return new Model(id, transform.Name, position, sizes[id].Size, voxels, isCopy);
            }
        }
    }

    private static Voxel[] Paint(RawVoxel[] voxels, Vector3 corner, Color[] colors) =>
        Array.ConvertAll(voxels, raw => new Voxel(raw.Position, corner + raw.Position, colors[raw.ColorIndex - 1]));
}
