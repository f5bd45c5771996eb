namespace Knockabout.Engine;

/// <summary>A band through points in the world, turned to face the camera.</summary>
public abstract class Ribbon : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>From 0 (a plain band) to 1 (a soft edge around a white-hot core).</summary>
    public float Glow { get; set; } = 1;

    /// <summary>Lies level instead, as a skid mark does.</summary>
    public bool IsFlat { get; set; }

    /// <summary>When given, these run along it in place of <see cref="Color"/>.</summary>
    public Gradient? Colors { get; set; }

    public abstract int PointCount { get; }

    public abstract RibbonPoint PointAt(int index);

    /// <param name="position">In the world.</param>
    /// <param name="along">From 0 to 1, for <see cref="Colors"/>.</param>
    /// <param name="opacity">Multiplies the colour's alpha.</param>
    /// <param name="thickness">Multiplies <see cref="Width"/>.</param>
    protected RibbonPoint Point(Vector3 position, float along, float opacity = 1, float thickness = 1)
    {
        var color = Colors?.At(along) ?? Color;
        return new RibbonPoint(position, color.WithAlpha(color.A * opacity), Width * thickness);
    }

    protected override void OnEnable() => Roster<Ribbon>.Join(this);

    protected override void OnDisable() => Roster<Ribbon>.Leave(this);
}
