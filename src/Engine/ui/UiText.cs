namespace Knockabout.Engine;

/// <summary>Text inside a rectangle. It wraps where there is room for more lines, and shrinks rather than overflow.</summary>
public sealed class UiText : UiElement
{
    public string Text { get; set; } = "";

    /// <summary>The font size in interface units.</summary>
    public float Size { get; set; } = 28;

    public FontWeight Weight { get; set; }

    public Color Color { get; set; } = Color.White;

    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>A drop shadow keeps text readable straight over the world.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Drawn behind the text, as wide as the text turns out to be.</summary>
    public Sprite? Backing { get; set; }

    public bool ShowsCaret { get; internal set; }

    private protected override void Attach(bool attached) => Rect.Text = attached ? this : null;
}
