namespace Knockabout.Engine;

/// <summary>A slot of a network that holds one ad at a time. A full-screen ad is used up by showing it.</summary>
public abstract class AdUnit
{
    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Displayed;

    public event Action? DisplayFailed;

    public event Action? Clicked;

    /// <summary>Comes before <see cref="Hidden"/>, and only if the ad was watched to its end.</summary>
    public event Action? Rewarded;

    public event Action? Hidden;

    public event Action<AdImpression>? Paid;

    /// <summary>Options that go with every request.</summary>
    public Dictionary<string, string> Extras { get; } = [];

    /// <summary>Where a banner or an overlay stands.</summary>
    public Anchor Position { get; set; } = Anchor.Top;

    /// <summary>An overlay's size in pixels.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The loaded ad.</summary>
    public AdContent? Content { get; protected set; }

    public bool IsReady => Content is not null;

    public abstract void Load();

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Makes a button of the game's own view open a native ad; false when the object has no button.</summary>
    public abstract bool RegisterClickable(SceneObject view);

    /// <summary>Drops the ad and every listener.</summary>
    public virtual void Destroy()
    {
        Content = null;
        Loaded = Displayed = DisplayFailed = Clicked = Rewarded = Hidden = null;
        LoadFailed = null;
        Paid = null;
    }

    protected void OnLoaded() => Loaded?.Invoke();

    protected void OnLoadFailed(string reason) => LoadFailed?.Invoke(reason);

    protected void OnDisplayed() => Displayed?.Invoke();

    protected void OnDisplayFailed() => DisplayFailed?.Invoke();

    protected void OnClicked() => Clicked?.Invoke();

    protected void OnRewarded() => Rewarded?.Invoke();

    protected void OnHidden() => Hidden?.Invoke();

    protected void OnPaid(AdImpression impression) => Paid?.Invoke(impression);
}
