namespace Knockabout.Game;

/// <summary>Keeps an object where the beam beside it lands, and off while it lands nowhere.</summary>
public sealed class BeamTip : Component
{
    public SceneObject tip = null!;

    private LaserBeam beam = null!;

    protected override void OnWake() => beam = Require<LaserBeam>();

    protected override void OnAfterFrame()
    {
        tip.Transform.Position = Transform.Position + Transform.Forward * beam.Reach;
        tip.SetActive(beam.Reach > 0 && beam.Reach < beam.Length);
    }

    protected override void OnDisable() => tip.SetActive(false);
}
