using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;

namespace Knockabout.Art;

/// <summary>Writes a VOX file and a fragment layout for each part, and a description and an icon for each model.</summary>
public static class ModelBaker
{
    private const int IconSize = 192;

    /// <summary>The carving demos offer whatever lies in the folder "demo".</summary>
    private static readonly string[] DemoModels = ["CastleTower", "Chapel", "Inn", "StoneBridge", "WizardTower"];

    public static void BakeAll(Package package)
    {
        // One at a time to each thread: a castle takes a hundred times as long as a pistol.
        var models = Partitioner.Create(Recipes.Paint([]), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(models, model => Bake(model, package));
    }

    private static void Bake(Model model, Package package)
    {
        var description = new JsonObject
        {
            ["voxelSize"] = model.VoxelSize,
            ["parts"] = new JsonArray([.. model.Parts.Select(part => Bake(model, part, package))]),
            ["points"] = new JsonObject(model.Points.ToDictionary(point => point.Key, point => (JsonNode?)Triple(point.Value))),
        };
        package.Write($"models/{model.Name}.json", Encoding.UTF8.GetBytes(description.ToJsonString()));
        package.Write($"icons/{model.Name}.png", PngWriter.Write(Portrait.Of(model.Assembled(), model.View, IconSize)));
    }

    private static JsonObject Bake(Model model, Part part, Package package)
    {
        var stored = new StoredPart($"{model.Name}/{part.Name}", part.Painter.Grid);
        package.Write($"models/{stored.Name}.vox", VoxWriter.Write(stored));
        if (DemoModels.Contains(model.Name))
            package.Write($"demo/{model.Name}.vox", VoxWriter.Write(stored));
        package.Write($"models/{stored.Name}_0.txt", Encoding.ASCII.GetBytes(FragmentCutter.Cut(stored, model.FragmentSize)));
        return new()
        {
            ["name"] = part.Name,
            ["parent"] = part.Parent,
            ["min"] = Triple(stored.Box.Min.Corner),
            ["size"] = Triple(stored.Box.Size.Corner),
            ["pivot"] = Triple(part.Pivot),
            ["voxels"] = stored.Cells.Count,
        };
    }

    private static JsonArray Triple(Point p) => new(p.X, p.Y, p.Z);
}
