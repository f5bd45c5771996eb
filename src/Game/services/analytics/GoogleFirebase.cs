/*
 * Turns calls from the game into named events for two services. A typical method packs its
 * arguments as key and value pairs and hands them to analytics, while ad revenue and level results
 * pass through private helpers that keep their keys alike. Purchase revenue and play-time marks go
 * to attribution instead, each identified by a token. On waking, the component registers itself in
 * state held by the runtime, where callers find it through the static property; the public fields
 * must be filled before an event uses them.
 */
namespace Knockabout.Game;

/// <summary>The game's analytics events and attribution events, by name. It lasts the whole run.</summary>
public sealed class GoogleFirebase : Component
{
    public IAnalytics analytics = null!;
    public IAttribution attribution = null!;
    public AttributionTokens tokens = null!;

    /// <summary>Without a logger, nothing is sent.</summary>
    public static GoogleFirebase? instance => Runtime.State<Registration>().Logger.IfLive();

    /// <summary>
    /// The currency is fixed at USD here, whereas the overload with a format argument passes on the
    /// currency that came with the impression. The two also report under different event names.
    /// </summary>
    public void LogFirebaseRevenue(string adUnitId, AdImpression impressionData) => LogRevenue(
        "ad_impression", "AppLovin", adUnitId, $"{impressionData.Format}",
        impressionData.NetworkName, impressionData.Revenue, "USD");

    /// <summary>
    /// The cast holds the revenue to single precision before it widens to double again, so 0.1
    /// would be sent as about 0.100000001.
    /// </summary>
    public void LogFirebaseRevenue(string adUnitId, string format, AdImpression impressionData) => LogRevenue(
        "ad_paid", "AdMob", adUnitId, format,
        impressionData.NetworkName, (float)impressionData.Revenue, impressionData.Currency);

    public void AdmobClick(string adFormat, string adUnitId) =>
        analytics.LogEvent("Admob_click", ("ad_format", adFormat), ("ad_unit_id", adUnitId));

    public void StartMode(int mode) => analytics.LogEvent("start_mode", ("mapId", mode));

    public void TrackingClickButton(string name, string ParameterName, string Value) =>
        analytics.LogEvent(name, (ParameterName, Value));

    public void ShowIntersial() => analytics.LogEvent("show_interstitial_ads");

    public void InterClicked() => analytics.LogEvent("InterClicked");

    public void ShowIntersialFailded() => analytics.LogEvent("ShowIntersialFailded");

    public void IntersialSuccess(string placement) => analytics.LogEvent("interstitial_ads_success", ("placement", placement));

    public void ShowReward() => analytics.LogEvent("ShowReward");

    /// <summary>
    /// This overload reports under another event name than the one without arguments, so the two
    /// are counted apart. The RewardSuccess pair is split the same way.
    /// </summary>
    public void ShowReward(string rw_item) => analytics.LogEvent("show_rewarded_ads", ("rw_item", rw_item));

    public void RewardClicked() => analytics.LogEvent("RewardClicked");

    public void RewardFaild() => analytics.LogEvent("RewardFaild");

    public void RewardSuccess() => analytics.LogEvent("RewardSuccess");

    public void RewardSuccess(string placement, string result) =>
        analytics.LogEvent("rewarded_ads_success", ("placement", placement), ("result", result));

    public void NativeApiCall() => analytics.LogEvent("NativeApiCall");

    /// <summary>
    /// The ID is the parameter's value, and its key differs in each of the native ad events:
    /// Success here, loadFaile and Click in the two below.
    /// </summary>
    public void NativeApiSuccess(string naviveID) => analytics.LogEvent("NativeApiSuccess", ("Success", naviveID));

    public void NativeFailed(string naviveID) => analytics.LogEvent("NativeFailed", ("loadFaile", naviveID));

    public void NativeClicked(string naviveID) => analytics.LogEvent("NativeClicked", ("Click", naviveID));

    public void ClickButton(string name) => analytics.LogEvent("button_click", ("buttonName", name));

    /// <summary>
    /// Shares the parameter key of ClickButton but not its event name, so swapping one call for the
    /// other moves the count to a different event.
    /// </summary>
    public void ButtonClicked(string buttonName) => analytics.LogEvent("buttonClicked", ("buttonName", buttonName));

    public void UsedByUser(string itemName) => analytics.LogEvent("usedByUser", ("item_name", itemName));

    public void LevelPassed(string level, int time_spent) => LogLevel("level_passed", level, time_spent);

    // The blank is part of the event's name.
    public void LevelFailed(string level, int time_spent) => LogLevel("level_failed ", level, time_spent);

    public void UIAppear(string screenName, string popupName) =>
        analytics.LogEvent("ui_appear", ("screen_name", screenName), ("name", popupName));

    public void ItemUnlocked(string itemName, string itemLevel, string itemLevelName) =>
        analytics.LogEvent("ItemUnlocked", ("itemName", itemName), ("itemlevel", itemLevel), ("itemLevelName", itemLevelName));

    public void SetUserProperty(string propertyName, string propertyValue)
    {
        // The numeric setters below come through here too, so their values are turned into text
        // first and each change leaves a line in the log.
        analytics.SetUserProperty(propertyName, propertyValue);
        Log.Info("User property '" + propertyName + "' set to '" + propertyValue + "'.");
    }

    public void setMaxLevel(int level) => SetUserProperty("level_max", $"{level}");

    public void lastPlacement(string placement) => SetUserProperty("last_placement", placement);

    public void totalIntertisal(int count) => SetUserProperty("total_interstitial_ads", $"{count}");

    public void total_rewarded_ads(int count) => SetUserProperty("total_rewarded_ads", $"{count}");

    public void LogAdjustRevenueEvent(double value, string source, string currency)
    {
        // The token goes out twice: as the event's own identifier and, beside the source, among
        // the callback parameters.
        var callback = new Dictionary<string, string> { ["revenue_source"] = source, ["event_token"] = tokens.Revenue };
        attribution.TrackEvent(new AttributionEvent(tokens.Revenue, callback, value, currency));
    }

    public void Tracking5Min() => TrackPlayTime(tokens.FiveMinutes, nameof(Tracking5Min));

    public void Tracking10Min() => TrackPlayTime(tokens.TenMinutes, nameof(Tracking10Min));

    public void Tracking15Min() => TrackPlayTime(tokens.FifteenMinutes, nameof(Tracking15Min));

    protected override void OnWake()
    {
        // A logger that is already registered wins. The newcomer destroys its whole owner object,
        // not just this component, and returns before it can replace the registration.
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        // Registration comes before any event can be sent through the static property, and keeping
        // the owner across scenes keeps that reference usable after a scene change.
        Runtime.State<Registration>().Logger = this;
        Owner.KeepAcrossScenes();
    }

    private void LogRevenue(
        string name, string platform, string adUnitId, string format, string source, double value, string currency) =>
        analytics.LogEvent(
            name, ("ad_platform", platform), ("ad_source", source), ("ad_unit_name", adUnitId),
            ("ad_format", format), ("value", value), ("currency", currency));

    /// <summary>
    /// The seconds are sent as text, so 75 arrives as "75".
    /// </summary>
    private void LogLevel(string name, string level, int seconds) =>
        analytics.LogEvent(name, ("level", level), ("time_spent", $"{seconds}"));

    private void TrackPlayTime(string token, string name)
    {
        attribution.TrackEvent(new AttributionEvent(token, new Dictionary<string, string> { ["event_token"] = token }));
        Log.Error(name);
    }

    /// <summary>
    /// Holds the one reference that the static property reads. It is null until the first logger
    /// wakes.
    /// </summary>
    private sealed class Registration
    {
        public GoogleFirebase? Logger { get; set; }
    }
}
