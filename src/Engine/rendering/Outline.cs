namespace Knockabout.Engine;

/// <summary>While enabled, draws a glowing rim around the mesh of its object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.02f;

    protected override void OnEnable() => Roster<Outline>.Join(this);

    protected override void OnDisable() => Roster<Outline>.Leave(this);
}
