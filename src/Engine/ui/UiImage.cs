namespace Knockabout.Engine;

public sealed class UiImage : UiElement
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The share of a shape that is shown, from 0 to 1: from the left, or clockwise when radial.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public bool FillsRadially { get; set; }

    private protected override void Attach(bool attached) => Rect.Image = attached ? this : null;
}
