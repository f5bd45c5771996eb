using Cubeloom.Interfaces;

namespace Rubblekit;

/// <summary>
/// A model in its undamaged state, with everything that can be worked out once for all of its copies. It never
/// changes, so objects, jobs and runtimes share it; that is what makes a second copy nearly free.
/// </summary>
public sealed class VoxelModel(VoxelData data)
{
    private readonly Lazy<(Mesh Mesh, Mesh[]? Parts)> look = new(() => LookOf(data));
    private readonly Lazy<SolidCells> solid = new(() => data.ToMask().ToSolidCells().Bake());
    private readonly Lazy<int> runCount = new(() => CellGroups.CountRuns(data.ToMask()));
    private ParsedLayout? lastLayout;

    public VoxelModel(IModel model) : this(VoxToVoxelData.GenerateVoxelData(model))
    {
    }

    /// <summary>Must not be written to.</summary>
    public VoxelData Data => data;

    public int VoxelCount { get; } = data.ActiveCount;

    public Mesh Mesh => look.Value.Mesh;

    /// <summary>For a grid that <see cref="ChunkMesher"/> splits, the parts of <see cref="Mesh"/>: one for each chunk.</summary>
    public Mesh[]? Parts => look.Value.Parts;

    public SolidCells Solid => solid.Value;

    /// <summary>Of the undamaged grid, in rows of cells: what a connectivity check of a copy starts from.</summary>
    public int RunCount => runCount.Value;

    public static VoxelModel[] AllOf(IVoxFile file) => Array.ConvertAll(file.Models, model => new VoxelModel(model));

    public FragmentLayout LayoutFrom(string text)
    {
        var known = lastLayout;
        if (known?.Text != text)
            lastLayout = known = new ParsedLayout(text, new FragmentLayout(data, FragmentLayout.Parse(text)));
        return known.Layout;
    }

    private static (Mesh, Mesh[]?) LookOf(VoxelData data)
    {
        if (!ChunkMesher.Splits(data.Size))
            return (VoxelMesher.Build(data), null);
        var parts = ChunkMesher.BuildAll(data.Keys, data.Size);
        return (Mesh.Join(parts), parts);
    }

    private sealed record ParsedLayout(string Text, FragmentLayout Layout);
}
