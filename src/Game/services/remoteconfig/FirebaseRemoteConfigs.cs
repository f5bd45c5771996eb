/*
 * Brings up analytics, remote values and attribution, then turns the remote values into ad
 * settings. Initialisation starts two independent chains: attribution starts at once, while
 * analytics first checks its dependencies, then fetches, activates and reads the values. Only when
 * all of them have been read is the ad manager configured and the event sent that tells listeners
 * so. A failure on the way is logged and ends the chain there, leaving the ad manager without a
 * configuration from this class.
 */
using System.Globalization;

namespace Knockabout.Game;

/// <summary>Starts the outside services and sets the ad manager up with the remote values. Nothing is retried.</summary>
public sealed class FirebaseRemoteConfigs : Singleton<FirebaseRemoteConfigs>
{
    public const string REMOTE_FEATCHED = "REMOTE_FEATCHED";

    /// <summary>Seconds. A shorter wait brings one ad after another; a longer one than a day is a slip of the keyboard.</summary>
    private static readonly (int Least, int Most) Wait = (15, 86_400);

    public IAnalytics analytics = null!;
    public IAttribution attribution = null!;
    public IRemoteValues remoteValues = null!;
    public string appToken = "";

    /// <summary>A developer's switch: no ads at all.</summary>
    public bool forceRemoveAds;
    public bool ingame_ads_enable;
    public bool show_default_native;

    /// <summary>Seconds before the first button interstitial, until day <see cref="native_cheat_day"/>.</summary>
    public float first_interstitial_duration;

    /// <summary>The same from that day on.</summary>
    public float secondary_interstitial_duration;
    public float m_firstInterstitialOffset;
    public float time_first_inter;
    public float time_last_inter;
    public float inter_offset;
    public bool use_native_cheat;
    public int native_cheat_day = 1;

    /// <summary>
    /// The callback gets null when nothing is missing; anything else is logged, and then no remote
    /// values are fetched.
    /// </summary>
    public void InitFirebase() => analytics.CheckDependencies(missing =>
    {
        if (missing is null)
            SetupFirebase();
        else
            Log.Error($"Could not resolve all Firebase dependencies: {missing}");
    });

    public void SetupFirebase()
    {
        analytics.SessionTimeout = TimeSpan.FromMinutes(30);
        FetchDataAsync();
    }

    public void FetchDataAsync() => remoteValues.Fetch(FetchComplete);

    public void InitAdjust() => attribution.Start(new AttributionConfig(appToken, "production", LogLevel.Info)
    {
        SendsInBackground = true,
        OpensDeferredLinks = true,
        ReadsAdServicesInfo = true,
        ReadsAdvertisingId = true,
    });

    protected override void OnInitialize()
    {
        InitFirebase();
        InitAdjust();
    }

    private void FetchComplete(FetchStatus status)
    {
        if (status != FetchStatus.Success)
        {
            Log.Error(status == FetchStatus.Pending
                ? "RemoteConfigs Retrieval hasn't finished."
                : $"{nameof(FetchComplete)} was unsuccessful\nLastFetchStatus: {status}");
            return;
        }

        // Fetched values take effect only once activated, so this must come before the reading.
        remoteValues.Activate();
        try
        {
            // Fields are assigned one by one. If a later value is not a number, the earlier ones
            // keep what was just read, but ads are not set up and no event is sent.
            ReadValues();
        }
        catch (FormatException problem)
        {
            Log.Error(problem.Message);
            return;
        }

        SetUpAds();
        // Sent last, when the fields and the ad manager already hold the new values.
        EventDispatcher<EventData>.DispatchEvent(REMOTE_FEATCHED, new EventData());
    }

    private void ReadValues()
    {
        ingame_ads_enable = remoteValues.GetBool("in_game_ads_enabled");
        show_default_native = remoteValues.GetBool("show_default_native");
        first_interstitial_duration = Whole("show_interstitial_ads_interval", Wait);
        secondary_interstitial_duration = Whole("secondary_interstitial_duration", Wait);
        m_firstInterstitialOffset = Whole("m_firstInterstitialOffset", Wait);
        time_first_inter = Whole("time_first_inter", Wait);
        time_last_inter = Whole("time_last_inter", Wait);
        // Unlike the waits above, this one may be zero.
        inter_offset = Whole("inter_offset", (0, Wait.Most));
        native_cheat_day = Whole("native_cheat_day", (0, 3650));
    }

    /// <summary>A value out of its range gives way to the one that ships with the game, or failing that to the nearest.</summary>
    private int Whole(string key, (int Least, int Most) range)
    {
        // Text such as "30.5", an empty string or a number too large for an int fails here and
        // stops the whole reading; only a whole number outside its range is replaced.
        if (!int.TryParse(remoteValues.GetString(key), CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"The remote value \"{key}\" is not a whole number.");
        if (value >= range.Least && value <= range.Most)
            return value;

        // With a range of 15 to 86400 and a remote value of 5, a packaged 30 gives 30. If the
        // packaged value is 10 or no number, 5 is clamped to 15.
        var fallback = int.TryParse(remoteValues.GetDefault(key), CultureInfo.InvariantCulture, out var packaged)
            && packaged >= range.Least && packaged <= range.Most
                ? packaged
                : Math.Clamp(value, range.Least, range.Most);
        Log.Warning($"The remote value \"{key}\" is {value}, outside {range.Least} to {range.Most}: {fallback} is used.");
        return fallback;
    }

    private void SetUpAds()
    {
        if (forceRemoveAds)
            show_default_native = false;
        else
            use_native_cheat = Setting.Instance.GetDaysSinceFirstLaunch() >= native_cheat_day;
        // With native_cheat_day at 1, day 0 uses the first duration and day 1 the secondary one.
        // Forced removal also picks the secondary one, but the next line then switches ads off.
        var interval = forceRemoveAds || use_native_cheat ? secondary_interstitial_duration : first_interstitial_duration;
        AdManager.Instance.SetConfig(ingame_ads_enable && !forceRemoveAds, interval, m_firstInterstitialOffset);
    }
}
