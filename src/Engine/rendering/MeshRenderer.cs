namespace Knockabout.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Component
{
    private static readonly IReadOnlyList<Material> DefaultMaterials = [Material.Default];

    /// <summary>Held while shown, so that its owner's recycling waits until no renderer shows it.</summary>
    public Mesh Mesh
    {
        get;
        set
        {
            if (value == field)
                return;
            value.Hold();
            field.LetGo();
            field = value;
        }
    } = Mesh.Empty;

    /// <summary>One for each submesh; the last serves those that have none.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = DefaultMaterials;

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Fades this object alone.</summary>
    public float VoxelAlpha { get; set; } = 1;

    /// <summary>Covers this object's colours, as far as its alpha says.</summary>
    public Color OverWriteColor { get; set; } = Color.Clear;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => Roster<MeshRenderer>.Join(this);

    protected override void OnDisable() => Roster<MeshRenderer>.Leave(this);

    protected override void OnDestroy() => Mesh = Mesh.Empty;
}
