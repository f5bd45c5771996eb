namespace Shardmere.Demo;

/// <summary>The panel of the orbit demo: which model, and what becomes of removed voxels.</summary>
public sealed class UIControl : Component
{
    private const string Folder = "demo";

    public VoxFileDataProvider targetProvider = null!;
    public UiDropdown voxInput = null!, destInput = null!;

    /// <summary>One for each option of <see cref="destInput"/>.</summary>
    public DynSettings[] dynSettings = [];

    public void ReloadB()
    {
        foreach (var component in Scenes.FindAll<Component>().FindAll(IsLeftOver))
            component.Owner.Destroy();
        targetProvider.Owner.SetActive(true);
        targetProvider.Require<DynamicVoxelObj>().dynamicSettings = dynSettings[destInput.Value];
        targetProvider.modelPath = voxInput.Options[voxInput.Value];
        targetProvider.ResetVoxelObject();
    }

    public void ResetB() => Scenes.Load(Scenes.ActiveIndex);

    protected override void OnStart()
    {
        voxInput.Options = Array.ConvertAll(PackagedFiles.List(Folder), file => file[..^VoxelParser.Extension.Length]);
        voxInput.Changed += ReloadB;
        destInput.Changed += ReloadB;
    }

    // The manager's ready-made fragments are switched off, so the search never finds them.
    private static bool IsLeftOver(Component component) =>
        component is VoxCollider or Explosive || (component is DynamicVoxelObj && component.Get<VoxFileDataProvider>() is null);
}
