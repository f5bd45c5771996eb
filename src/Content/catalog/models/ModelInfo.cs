using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Knockabout.Content;

/// <summary>What the art project says about a model it baked. Places are in metres from the model's origin.</summary>
public sealed class ModelInfo
{
    private static readonly ConcurrentDictionary<string, ModelInfo> Loaded = new();

    private readonly Dictionary<string, Vector3> points;

    private ModelInfo(string name)
    {
        var file = Path.Combine(AppContext.BaseDirectory, $"packaged/models/{name}.json");
        var description = JsonNode.Parse(File.ReadAllText(file))!;
        Name = name;
        VoxelSize = (float)description["voxelSize"]!;
        Parts = [.. description["parts"]!.AsArray().Select(part => ReadPart(part!))];
        points = description["points"]!.AsObject().ToDictionary(point => point.Key, point => Metres(point.Value));
        Min = Parts.Select(part => part.Min).Aggregate(Vector3.Min);
        Size = Parts.Select(part => part.Min + part.Size).Aggregate(Vector3.Max) - Min;
    }

    public string Name { get; }
    public float VoxelSize { get; }

    /// <summary>In the order in which the recipe added them. A plain model has the one part "Body".</summary>
    public IReadOnlyList<PartInfo> Parts { get; }

    public Vector3 Min { get; }
    public Vector3 Size { get; }
    public Vector3 Centre => Min + Size / 2;
    public string IconPath => $"icons/{Name}.png";

    public static ModelInfo Load(string name) => Loaded.GetOrAdd(name, static name => new(name));

    /// <summary>The model of a thing that the player knows by a name: that name without its spaces.</summary>
    public static ModelInfo Titled(string title) => Load(title.Replace(" ", "", StringComparison.Ordinal));

    // Asked for each part of each figure that is dropped, so a plain loop rather than a query and its closure.
    public PartInfo Part(string name)
    {
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i].Name == name)
                return Parts[i];
        }

        throw new KeyNotFoundException($"{Name} has no part {name}.");
    }

    /// <summary>A place that the recipe marked.</summary>
    public Vector3 Point(string name) =>
        points.TryGetValue(name, out var point) ? point : throw new KeyNotFoundException($"{Name} has no point {name}.");

    public bool HasPoint(string name) => points.ContainsKey(name);

    private PartInfo ReadPart(JsonNode part) => new(
        (string)part["name"]!,
        (string?)part["parent"],
        $"models/{Name}/{part["name"]}.vox",
        Metres(part["min"]),
        Metres(part["size"]),
        Metres(part["pivot"]),
        (int)part["voxels"]!);

    private Vector3 Metres(JsonNode? cells) => new Vector3((float)cells![0]!, (float)cells[1]!, (float)cells[2]!) * VoxelSize;
}
