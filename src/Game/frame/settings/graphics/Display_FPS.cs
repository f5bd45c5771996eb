using System.Globalization;

namespace Knockabout.Game;

/// <summary>The frame-time label along the top of the window, above all of the interface.</summary>
public sealed class Display_FPS : Component
{
    private const float Smoothing = 0.1f;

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
    }

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        var pixels = 2 * Display.Height / 30;
        label.Size = pixels / UiCanvas.Scale;
        label.Rect.Size = new Vector2(0, label.Size);
        label.Color = color;
        label.Alignment = alignment;
        label.Weight = fontStyle;
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }

    protected override void OnDestroy() => label.Transform.Parent?.Owner.Destroy();
}
