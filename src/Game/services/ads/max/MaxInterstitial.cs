/*
 * Loads an interstitial at initialisation and again after each one closes or fails to display;
 * failed loads are retried with growing waits. Showing a ready ad hides the banner, and OnHidden
 * asks AdManager to bring it back.
 */
namespace Knockabout.Game;

/// <summary>The interstitial of one placement.</summary>
public sealed class MaxInterstitial : MaxFormat
{
    public string adsID = "";

    private int interstitialRetryAttempt;

    public void InitializeInterstitialAds()
    {
        var unit = OpenReporting(AdFormat.Interstitial);
        unit.Loaded += OnLoaded;
        unit.LoadFailed += _ => BackOff(ref interstitialRetryAttempt);
        unit.Displayed += OnDisplayed;
        unit.DisplayFailed += OnDisplayFailed;
        unit.Clicked += () => GoogleFirebase.instance?.InterClicked();
        unit.Hidden += OnHidden;
        LoadInterstitial();
    }

    public void LoadInterstitial() => Unit?.Load();

    public void ShowInterstitial() => ShowOrLoad();

    private static void OnDisplayed()
    {
        GoogleFirebase.instance?.ShowIntersial();
        Announce(Constant.INTER_OPEN);
    }

    private void OnLoaded()
    {
        // A successful load starts the waits over, so the next failure is retried after 2 s.
        interstitialRetryAttempt = 0;
        Announce(Constant.INTER_LOADED);
    }

    private void OnDisplayFailed()
    {
        // AdManager shows a timed or button ad halfway through its notice, so the notice may still
        // be up.
        AdManager.Instance.CloseAdNotification();
        LoadInterstitial();
    }

    private void OnHidden()
    {
        LoadInterstitial();
        Announce(Constant.INTER_CLOSED);
        AdManager.Instance.ShowBanner();
    }
}
