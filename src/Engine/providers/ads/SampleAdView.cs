namespace Knockabout.Engine;

/// <summary>One sample ad on the screen. Its template binds buttons to <see cref="Click"/> and <see cref="Close"/>.</summary>
public sealed class SampleAdView : Component
{
    private Action? clicked;
    private Action<bool>? closed;
    private float watchedSeconds;

    public UiText Headline { get; set; } = null!;

    public UiText? Body { get; set; }

    public UiImage? Picture { get; set; }

    /// <summary>How long it must stay open to count as watched.</summary>
    public float SecondsToWatch { get; set; }

    /// <summary>Told, every frame, the seconds that are left to watch.</summary>
    public Action<float>? Countdown { get; set; }

    public void Click() => clicked?.Invoke();

    public void Close() => closed?.Invoke(watchedSeconds >= SecondsToWatch);

    internal void Present(AdContent content, Action onClick, Action<bool> onClose)
    {
        (clicked, closed) = (onClick, onClose);
        Headline.Text = content.Headline;
        Body?.Text = content.Body;
        Picture?.Sprite = content.Icon is { } icon ? new PictureSprite(icon) : null;
        Countdown?.Invoke(SecondsToWatch);
    }

    internal void Place(Anchor position, Vector2? pixels)
    {
        var rect = Require<UiRect>();
        rect.Anchor = position;
        rect.Size = pixels / UiCanvas.Scale ?? rect.Size;
    }

    protected override void OnFrame()
    {
        watchedSeconds += Clock.RealDelta;
        Countdown?.Invoke(MathF.Max(0, SecondsToWatch - watchedSeconds));
    }
}
