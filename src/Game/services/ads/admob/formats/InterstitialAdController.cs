/*
 * Sets up each interstitial unit so that closing it or failing to display it loads the next; a
 * failed display also takes down the notice that AdManager may have up.
 */
namespace Knockabout.Game;

public sealed class InterstitialAdController() : AdMobFormat(AdFormat.Interstitial)
{
    protected override void Prepare(AdUnit unit)
    {
        unit.Loaded += () => Announce(Constant.INTER_LOADED);
        unit.Hidden += () =>
        {
            Announce(Constant.INTER_CLOSED);
            LoadAd();
        };
        unit.DisplayFailed += () =>
        {
            AdManager.Instance.CloseAdNotification();
            LoadAd();
            Announce(Constant.INTER_LOADED);
        };
        Report(unit, "AdMob_Inter", "Admob_Inter");
    }
}
