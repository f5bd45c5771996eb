namespace Knockabout.Engine;

internal sealed class LocalAdUnit(LocalAdNetwork network, AdFormat format, string adUnitId) : AdUnit
{
    private Routine? loading;
    private SampleAdView? view;
    private UiButton? clickable;

    private bool IsFullScreen => format is AdFormat.AppOpen or AdFormat.Interstitial or AdFormat.Rewarded;

    public override void Load()
    {
        if (loading is { IsRunning: true })
            return;
        network.CountLoad(format);
        loading = network.Soon(() =>
        {
            Content = network.NextSample();
            if (IsReady)
                OnLoaded();
            else
                OnLoadFailed("No fill.");
        });
    }

    public override void Show()
    {
        if (view is not null)
            return;
        var content = Content;
        if (IsFullScreen)
            Content = null;
        if (content is null || network.FailsToDisplay)
        {
            network.Soon(OnDisplayFailed);
            return;
        }

        view = network.Views[format].Instantiate(network.Transform).Require<SampleAdView>();
        view.Present(content, OnClicked, Close);
        if (IsFullScreen)
            network.CountCover(1);
        else
            view.Place(Position, Size);
        network.Soon(ReportImpression);
    }

    public override void Hide()
    {
        if (view is null)
            return;
        view.Owner.SetActive(false);
        view.Owner.Destroy();
        view = null;
        if (IsFullScreen)
            network.CountCover(-1);
    }

    public override bool RegisterClickable(SceneObject view)
    {
        clickable?.Clicked -= OnClicked;
        clickable = view.Get<UiButton>();
        clickable?.Clicked += OnClicked;
        if (clickable is not null)
            network.Soon(ReportImpression);
        return clickable is not null;
    }

    public override void Destroy()
    {
        Hide();
        loading?.Stop();
        clickable?.Clicked -= OnClicked;
        base.Destroy();
    }

    private void ReportImpression()
    {
        OnDisplayed();
        if (network.RevenueMicros > 0)
            OnPaid(new AdImpression(LocalAdNetwork.Name, adUnitId, format, network.RevenueMicros));
    }

    private void Close(bool watched)
    {
        Hide();
        if (watched && format == AdFormat.Rewarded)
            OnRewarded();
        OnHidden();
    }
}
