namespace Knockabout.Game;

/// <summary>Leads through the screens of the first run.</summary>
public sealed class IntroScreenManager : Singleton<IntroScreenManager>
{
    public const string ShownKey = "IntroShown";

    public List<ScreenData> screens = [];
    public int currentIndex;

    private readonly Subscriptions subscriptions = new();

    public void ShowScreen(int index)
    {
        foreach (var (place, data) in screens.Index())
            data.screen.SetActive(place == index);
        currentIndex = index;
        screens[index].nextButton?.Owner.SetActive(!screens[index].requireSelection);
        AdManager.Instance.HideBanner();
    }

    public void NextScreen()
    {
        if (currentIndex + 1 < screens.Count)
            ShowScreen(currentIndex + 1);
        else
            CloseIntro();
        AdManager.Instance.deltaInterstitial = 0;
    }

    public void CloseIntro()
    {
        Prefs.SetInt(ShownKey, 1);
        Prefs.Save();
        Owner.SetActive(false);
    }

    public void OnOptionSelected()
    {
        if (screens[currentIndex] is { requireSelection: true, nextButton: { } next })
            next.Owner.SetActive(true);
    }

    // The banner shows itself when it has loaded, which is usually after the first screen has hidden it.
    protected override void OnEnable() =>
        subscriptions.Add<EventData>(Constant.BANNER_DISPLAYED, () => AdManager.Instance.HideBanner());

    protected override void OnStart() => ShowScreen(0);

    protected override void OnDisable() => subscriptions.Clear();

    /// <param name="requireSelection">Keeps the next button hidden until an option is chosen.</param>
    public sealed record ScreenData(SceneObject screen, UiButton? nextButton, bool requireSelection = false);
}
