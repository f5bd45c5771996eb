/*
 * Builds the run's service components under the kept object, in two children named Services and
 * Ads. Build reads the settings file once, and its local function Setting looks up the tokens
 * there; AddAds receives the same function as a delegate for the ad unit ids. The logger and the
 * remote values share one analytics and one attribution object, while the ad units, the notice and
 * both mediations share one network. A new ad unit therefore needs a settings key and a place in
 * one of the mediations.
 */
namespace Knockabout.Content;

/// <summary>Ads, analytics and remote values, wired to providers that never leave the machine.</summary>
public static class ServiceRig
{
    public const string SettingsFileName = "services.json";
    public const string NativeBanner = "native_banner";

    /// <param name="kept">The object that lasts the whole run.</param>
    /// <param name="asksConsent">Off for a run that skips the opening and starts in a scene.</param>
    public static void Build(SceneObject kept, bool asksConsent)
    {
        // A null result becomes an empty set, so the components are still built and each lookup
        // below gives an empty string, as it does for a single missing key.
        var settings = SettingsFile.Read(SettingsFileName) ?? [];
        string Setting(string key) => settings.GetValueOrDefault(key, "");

        var services = kept.Child("Services");
        var analytics = services.Add<LocalAnalytics>();
        var attribution = new LocalAttribution();
        services.Add<GoogleFirebase>(logger =>
        {
            logger.analytics = analytics;
            logger.attribution = attribution;
            logger.tokens = new AttributionTokens(
                Setting("revenue_token"), Setting("five_minutes_token"),
                Setting("ten_minutes_token"), Setting("fifteen_minutes_token"));
        });
        services.Add<FirebaseRemoteConfigs>(remote =>
        {
            remote.analytics = analytics;
            remote.attribution = attribution;
            // Added to the same Services object while the remote component is still being
            // configured, so it is in place when that configuration ends.
            remote.remoteValues = services.Add<LocalRemoteValues>();
            remote.appToken = Setting("app_token");
        });
        AddAds(kept.Child("Ads"), Setting, asksConsent);
    }

    private static void AddAds(SceneObject ads, Func<string, string> setting, bool asksConsent)
    {
        var network = SampleAds.Network(ads);
        // Gives the unit the shared network and its id, then runs configure last, so a unit's own
        // settings can build on these two or replace them.
        T Unit<T>(string key, Action<T>? configure = null) where T : AdUnitController, new() => ads.Add<T>(controller =>
        {
            controller.network = network;
            controller.adUnitId = setting(key);
            configure?.Invoke(controller);
        });
        // The placement name serves twice: as the settings key of the unit id and as the adsID of
        // the controller. Renaming a placement means renaming its key in the settings file too.
        MaxInterstitial Interstitial(string placement) => Unit<MaxInterstitial>(placement, unit => unit.adsID = placement);
        MaxReward Reward(string placement) => Unit<MaxReward>(placement, unit => unit.adsID = placement);

        NativeAdHandler Native(string name) => Unit<NativeAdHandler>(name, unit =>
        {
            unit.adsID = name;
            unit.testAdUnitId = setting("native_test");
        });

        var manager = ads.Add<AdManager>();
        manager.ShowsTimedInterstitials = true;
        manager.adNotification = SampleAds.Notice(network).Owner;
        manager.maxMediation = ads.Add<MaxMediation>(max =>
        {
            max.network = network;
            max.bannerController = Unit<MaxBanner>("banner");
            max.openController = Unit<MaxOpen>("app_open");
            max.interstitialController =
                [Interstitial(AdPlacements.First), Interstitial(AdPlacements.Timed), Interstitial(AdPlacements.Forced)];
            max.rewardController = [Reward(AdPlacements.Reward), Reward(AdPlacements.CategoryReward)];
        });
        manager.admobMediation = ads.Add<GoogleAdMob>(natives =>
        {
            natives.network = network;
            // Follows the opening: a run that starts directly in a scene leaves consent off.
            natives.enableGdpr = asksConsent;
            natives.totalNatives = [Native(NativeBanner)];
        });
    }
}
