namespace Knockabout.Game;

/// <summary>The pill at the bottom of the window. It shows one message at a time, and outlives scene changes.</summary>
public sealed class SystemToast : Singleton<SystemToast>
{
    private const float Seconds = 2;
    private const float FadeSeconds = 0.2f;

    public UiText label = null!;

    private Routine? showing;

    public void Show(string message)
    {
        label.Text = message;
        label.Owner.SetActive(true);
        showing?.Stop();
        showing = Tween(Seconds, Fade, Ease.Linear, then: () => label.Owner.SetActive(false));
    }

    private void Fade(float t) => label.Color = label.Color.WithAlpha(MathEx.Clamp01((1 - t) * Seconds / FadeSeconds));
}
