/*
 * Opens one banner unit at the top edge and shows it after a load if the active scene's index is
 * above 0. Failed loads are retried after a fixed wait.
 */
namespace Knockabout.Game;

public sealed class MaxBanner : MaxFormat
{
    /// <summary>Seconds after a failed load.</summary>
    public float reloadAttemp = 10;
    public bool isBannerDisplaying;

    public void InitializeBannerAds()
    {
        var unit = OpenReporting(AdFormat.Banner);
        unit.Position = Anchor.Top;
        unit.Extras["adaptive_banner"] = "false";
        unit.LoadFailed += _ => LoadAfter(reloadAttemp);
        unit.Loaded += () =>
        {
            if (Scenes.ActiveIndex > 0)
                ShowBanner();
        };
        unit.Load();
    }

    public void ShowBanner()
    {
        Unit?.Show();
        // Records the last request, even when there is no unit yet to show.
        isBannerDisplaying = true;
        Announce(Constant.BANNER_DISPLAYED);
    }

    public void HideBanner()
    {
        Unit?.Hide();
        isBannerDisplaying = false;
    }
}
