namespace Knockabout.Game;

/// <summary>Fades its part of the interface in, holds it for long enough to be read, and fades it out.</summary>
public sealed class TimedFade : Component
{
    private const float Seconds = 7;
    private const float FadeSeconds = 0.4f;

    public Action? Finished;

    protected override void OnEnable()
    {
        var group = Owner.GetOrAdd<UiGroup>();
        Tween(Seconds, t => group.Alpha = MathEx.Clamp01(MathF.Min(t, 1 - t) * Seconds / FadeSeconds), Ease.Linear, Finished);
    }
}
