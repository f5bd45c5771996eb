using System.Globalization;

namespace Knockabout.Game;

/// <summary>
/// The frame-time label along the top of the window, above all of the interface. It is small, and keeps to the strip
/// above the topmost controls, so that it hides neither them nor the logo.
/// </summary>
public sealed class Display_FPS : Component
{
    private const float Smoothing = 0.1f;

    /// <summary>The font size, in interface units.</summary>
    private const float Size = 20;

    /// <summary>Interface units between the label and the window's sides.</summary>
    private const float Inset = 14;

    public float deltaTime;
    public Color color = Color.Yellow;
    public Anchor alignment = Anchor.TopLeft;
    public FontWeight fontStyle;

    private UiText label = null!;

    protected override void OnWake()
    {
        var canvas = Owner.Child("Frame time").Add<UiCanvas>(top => top.Order = int.MaxValue);
        label = canvas.Owner.Child("Label").Add<UiText>(text => text.HasShadow = true);
        label.Rect.Anchor = Anchor.TopEdge;
        label.Rect.Offset = new Vector2(0, -4);
        label.Rect.Size = new Vector2(-2 * Inset, Size * 1.25f);
        label.Size = Size;
    }

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        label.Color = color;
        label.Alignment = alignment;
        label.Weight = fontStyle;
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }

    protected override void OnDestroy() => label.Transform.Parent?.Owner.Destroy();
}
