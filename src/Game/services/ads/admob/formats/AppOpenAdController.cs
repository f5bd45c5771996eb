/*
 * Shows a ready app-open ad whenever the display is restored; when the ad is hidden, asks for the
 * banner and loads the next one.
 */
namespace Knockabout.Game;

public sealed class AppOpenAdController() : AdMobFormat(AdFormat.AppOpen)
{
    protected override void OnWake() => Display.Restored += ShowAd;

    protected override void OnDestroy()
    {
        Display.Restored -= ShowAd;
        base.OnDestroy();
    }

    protected override void Prepare(AdUnit unit)
    {
        unit.Loaded += () => Announce(Constant.AOA_LOADED);
        unit.Hidden += AdManager.Instance.ShowBanner;
        unit.Hidden += LoadAd;
    }
}
