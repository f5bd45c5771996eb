using System.Collections.Concurrent;

namespace Rubblekit;

/// <summary>One VOX file and the fragment layout of each of its models. Shared and read-only.</summary>
public sealed class ByteStored(byte[] bytes, IReadOnlyList<string> layouts)
{
    // By packaged folder and path, apart: each part of every figure that is made looks its file up here, and a joined
    // path would be a new string each time.
    private static readonly ConcurrentDictionary<(string Folder, string Path), ByteStored> Packaged = new();

    private readonly Lazy<VoxelModel[]> models = new(() => VoxelModel.AllOf(Cubeloom.Cubeloom.Read(bytes)));

    /// <summary>For a model made in code, which has no file.</summary>
    public ByteStored(VoxelData grid, string layout) : this([], [layout]) => models = new([new VoxelModel(grid)]);

    public byte[] voxel_bytes => bytes;

    public IReadOnlyList<string> voxelFragments => layouts;

    /// <summary>Parsed on first use.</summary>
    public IReadOnlyList<VoxelModel> Models => models.Value;

    /// <summary>A packaged VOX file with the layouts that lie beside it, read once for the whole process.</summary>
    public static ByteStored Load(string path) => Packaged.GetOrAdd(
        (Runtime.Current.Options.PackagedFolder, path),
        static place => Read(Path.Combine(place.Folder, place.Path)));

    /// <summary>Where the layout of a packaged file's model is kept.</summary>
    public static string LayoutPath(string path, int modelIndex) => $"{Path.ChangeExtension(path, null)}_{modelIndex}.txt";

    public string GetVoxelFragment(int index) => voxelFragments[index];

    /// <summary>Works out now what the first object of each model would otherwise wait for. Any thread.</summary>
    public void Prepare()
    {
        foreach (var (model, layout) in Models.Zip(layouts))
            _ = (model.Mesh, model.Solid, model.LayoutFrom(layout));
    }

    private static ByteStored Read(string path) => new(PackagedFiles.ReadBytes(path), ReadLayouts(path));

    private static string[] ReadLayouts(string path) =>
    [
        .. Enumerable.Range(0, int.MaxValue).Select(index => LayoutPath(path, index))
            .TakeWhile(PackagedFiles.Exists).Select(PackagedFiles.ReadText),
    ];
}
