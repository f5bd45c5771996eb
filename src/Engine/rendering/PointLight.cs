namespace Knockabout.Engine;

/// <summary>Lights the surfaces around its object, without shadows.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Metres.</summary>
    public float Range { get; set; } = 5;

    public float Intensity { get; set; } = 1;

    public Light Light => new(Transform.Position, Color.WithAlpha(Intensity), Range);

    protected override void OnEnable() => Roster<PointLight>.Join(this);

    protected override void OnDisable() => Roster<PointLight>.Leave(this);
}
