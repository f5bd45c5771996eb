namespace Knockabout.Game;

/// <summary>Makes its image spread and fade, again and again, to draw the eye.</summary>
public sealed class Ripple : Component
{
    protected override void OnFrame()
    {
        var t = Clock.RealTime % 1;
        Transform.LocalScale = new Vector3(1 + 0.35f * Ease.OutQuad.At(t));
        Require<UiImage>().Alpha = 1 - t;
    }
}
