namespace Knockabout.Engine;

/// <summary>
/// An object's box on the interface, in units of a 1920 x 1080 screen with y up. The transform's scale and its
/// rotation about z apply around the centre. Without further settings it covers its parent.
/// </summary>
public sealed class UiRect : Component
{
    private UiPlacement parent;

    public Anchor Anchor { get; set; } = Anchor.Whole;

    public Vector2 Offset { get; set; }

    /// <summary>Added to the anchor's span: the plain size on a point anchor, a negative margin on a stretching one.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Stops the pointer from reaching what lies behind. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Children are drawn and hit only inside this box.</summary>
    public bool Clips { get; set; }

    /// <summary>Drawn after the rest of its canvas and never clipped, as an unfolded list is.</summary>
    public bool Floats { get; set; }

    /// <summary>The result of the last layout.</summary>
    public UiPlacement Placement { get; internal set; }

    /// <summary>The centre in window pixels. Setting it moves <see cref="Offset"/>.</summary>
    public Vector2 ScreenCenter
    {
        get => Placement.ToScreen.Translation;
        set
        {
            if (parent.Scale <= 0)
                return;
            Offset = parent.ToLocal(value) - AnchoredCenter(parent.Size);
            Place(parent);
        }
    }

    public UiImage? Image { get; internal set; }

    public UiText? Text { get; internal set; }

    public UiControl? Control { get; internal set; }

    internal UiLayout? Layout { get; set; }

    internal UiGroup? Group { get; set; }

    internal UiShortcut? Shortcut { get; set; }

    internal UiMenu? Menu { get; set; }

    /// <summary>The layer of everything in an interface tree.</summary>
    public const int InterfaceLayer = 5;

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Of(SceneObject owner)
    {
        owner.Layer = InterfaceLayer;
        return owner.GetOrAdd<UiRect>();
    }

    internal void Place(in UiPlacement within)
    {
        parent = within;
        Layout?.Arrange(SizeIn(within.Size));
        var turn = Transform.LocalRotation;
        var scale = Transform.LocalScale;
        var local = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        local.Translation = AnchoredCenter(within.Size) + Offset;
        Placement = new UiPlacement(
            local * within.ToScreen,
            SizeIn(within.Size),
            within.Clip,
            within.Alpha * (Group?.Alpha ?? 1),
            within.Interactive && (Group?.Interactive ?? true));
    }

    internal bool StopsPointerAt(Vector2 point) =>
        (BlocksPointer || Control is not null) && Placement.Interactive
        && Placement.Area.Intersect(Placement.Clip).Contains(point);

    private Vector2 SizeIn(Vector2 parentSize) => (Anchor.Max - Anchor.Min) * parentSize + Size;

    private Vector2 AnchoredCenter(Vector2 parentSize) => (Anchor.Middle - new Vector2(0.5f)) * (parentSize - Size);
}
