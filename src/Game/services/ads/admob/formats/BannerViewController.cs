/*
 * Loads a banner for the bottom edge and shows it as soon as it has loaded, provided that the
 * active scene's index is at least Map.City; elsewhere ShowAd does nothing.
 */
namespace Knockabout.Game;

/// <summary>A banner for the maps only.</summary>
public sealed class BannerViewController() : AdMobFormat(AdFormat.Banner)
{
    public override void ShowAd()
    {
        if (Scenes.ActiveIndex >= (int)Map.City)
            base.ShowAd();
    }

    protected override void Prepare(AdUnit unit)
    {
        unit.Position = Anchor.Bottom;
        unit.Extras["collapsible"] = "bottom";
        unit.Extras["collapsible_request_id"] = Guid.NewGuid().ToString();
        unit.Loaded += ShowAd;
        Report(unit, "AdMob_Banner", "Admob_Banner");
    }
}
