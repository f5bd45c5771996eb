namespace Knockabout.Engine;

/// <summary>The root of an interface tree. It covers the window, and is always at least 1920 x 1080 units large.</summary>
public sealed class UiCanvas : UiElement
{
    public static readonly Vector2 Reference = new(1920, 1080);

    /// <summary>Canvases with a higher order lie on top. Read when the canvas is enabled.</summary>
    public int Order { get; set; }

    /// <summary>Pixels per interface unit.</summary>
    public static float Scale => Math.Min(Display.Width / Reference.X, Display.Height / Reference.Y);

    private protected override void Attach(bool attached)
    {
        if (attached)
            Ui.Current.Add(this);
        else
            Ui.Current.Remove(this);
    }
}
