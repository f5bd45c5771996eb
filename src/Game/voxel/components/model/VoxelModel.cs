using Cubeloom.Interfaces;

namespace Rubblekit;

/// <summary>
/// A model in its undamaged state, with everything that can be worked out once for all of its copies. It never
/// changes, so objects, jobs and runtimes share it; that is what makes a second copy nearly free.
/// </summary>
public sealed class VoxelModel(VoxelData data)
{
    private readonly Lazy<Mesh> mesh = new(() => VoxelMesher.Build(data));
    private readonly Lazy<SolidCells> solid = new(() => data.ToMask().ToSolidCells().Bake());
    private ParsedLayout? lastLayout;

    public VoxelModel(IModel model) : this(VoxToVoxelData.GenerateVoxelData(model))
    {
    }

    /// <summary>Must not be written to.</summary>
    public VoxelData Data => data;

    public int VoxelCount { get; } = data.ActiveCount;

    public Mesh Mesh => mesh.Value;

    public SolidCells Solid => solid.Value;

    public static VoxelModel[] AllOf(IVoxFile file) => Array.ConvertAll(file.Models, model => new VoxelModel(model));

    public FragmentLayout LayoutFrom(string text)
    {
        var known = lastLayout;
        if (known?.Text != text)
            lastLayout = known = new ParsedLayout(text, new FragmentLayout(data, FragmentLayout.Parse(text)));
        return known.Layout;
    }

    private sealed record ParsedLayout(string Text, FragmentLayout Layout);
}
