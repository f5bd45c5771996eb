namespace Knockabout.Game;

/// <summary>The game's one door to ads. It paces interstitials by two clocks, one for timed ads and one for buttons.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    private const float ButtonInterval = 45;
    private const float NoticeSeconds = 0.5f;

    /// <summary>The facade in use; until there is one, every request is refused as with ads off.</summary>
    public AdMediation? AdController;

    /// <summary>Says that an ad is coming.</summary>
    public SceneObject adNotification = null!;
    public MaxMediation maxMediation = null!;
    public GoogleAdMob admobMediation = null!;
    public AdNetwork adNetwork;
    public bool ForceDisableAds;
    public bool Isset;

    /// <summary>Both clocks run only while this is set.</summary>
    public bool showIntersitialByTimer;

    /// <summary>Seconds before the first button interstitial.</summary>
    public float InterstitialInterval = 45;

    /// <summary>Half the wait for the very first interstitial, and the grace after one of the other kind.</summary>
    public float InterstitialShowFirstOffset = 15;
    public bool ShouldShowAds = true;
    public float deltaInterstitial;
    public float deltaInterstitialForce;

    private bool hasShownInterFirst;
    private bool isFirstAdShown;
    private bool isFirstForce = true;
    private bool justForcedInter;
    private bool justForcedButton;

    private static FirebaseRemoteConfigs Remote => FirebaseRemoteConfigs.Instance;

    /// <summary>The facade, while ads are on.</summary>
    private AdMediation? Serving => ShouldShowAds ? AdController : null;

    /// <summary>The facade, while ads that nobody asked for may show.</summary>
    private AdMediation? Interrupting => Remote.forceRemoveAds ? null : Serving;

    private float LaterTimedWait => Remote.time_last_inter + (justForcedInter ? InterstitialShowFirstOffset : 0);

    public static void MaxLogAdjustRevenue(string adUnitId, AdImpression adInfo) => GoogleFirebase.instance?.attribution
        .TrackAdRevenue(new("applovin_max_sdk", adInfo.Revenue, "USD", adInfo.NetworkName, adUnitId, adInfo.Placement));

    public static void AdmobLogAdjustRevenue(AdImpression adValue, string? networkName) => GoogleFirebase.instance?.attribution
        .TrackAdRevenue(new("admob_sdk", (float)adValue.Revenue, adValue.Currency, networkName));

    public void SetConfig(bool m_shouldShowAds, float m_interstitial_interval, float m_firstInterstitialOffset) =>
        StartRoutine(SetupIEnumerator(m_shouldShowAds, m_interstitial_interval, m_firstInterstitialOffset));

    public IEnumerator<Wait> SetupIEnumerator(bool m_shouldShowAds, float m_interstitial_interval, float m_firstInterstitialOffset)
    {
        AdController = adNetwork switch { AdNetwork.MAX => maxMediation, AdNetwork.GOOGLE_ADMOB => admobMediation, _ => null };
        ShouldShowAds = m_shouldShowAds && !ForceDisableAds;
        InterstitialInterval = m_interstitial_interval;
        InterstitialShowFirstOffset = m_firstInterstitialOffset;
        AdController?.Initialize();

        // Native ads and consent always come from this one.
        if (AdController != admobMediation)
            admobMediation.Initialize();
        Isset = true;
        yield break;
    }

    /// <summary>Answers true for an earned reward and false when no ad can be shown; an ad closed early answers nothing.</summary>
    public void ShowReward(Action<bool>? success) => RequestReward(AdPlacements.Reward, success);

    public void ShowRewardCategory(Action<bool>? success) => RequestReward(AdPlacements.CategoryReward, success);

    /// <summary>A button's interstitial, if the button clock allows one.</summary>
    public void ShowInterForce()
    {
        var interval = isFirstForce ? InterstitialInterval : ButtonInterval + (justForcedButton ? InterstitialShowFirstOffset : 0);
        if (Interrupting is null || deltaInterstitialForce <= interval)
            return;
        StartTask(Notice(() => Serving?.ShowInterstitial(AdPlacements.Forced)));
        deltaInterstitialForce = 0;
        justForcedInter = true;
        justForcedButton = false;
        isFirstForce = false;
    }

    /// <summary>The interstitial on the way into a map: at once, without the notice.</summary>
    public void ShowInterAOA()
    {
        if (Interrupting is not { } facade)
            return;
        facade.ShowInterstitial(AdPlacements.Forced);
        ResetIntersitialTime();
    }

    public void ShowInterAuto() => Serving?.ShowInterstitial(AdPlacements.Timed);

    public void ShowAOA() => Interrupting?.ShowAoa();

    public void ShowBanner()
    {
        if (Scenes.ActiveIndex > 0)
            Interrupting?.ShowBanner();
    }

    public void HideBanner() => AdController?.HideBanner();

    public void ResetIntersitialTime() => deltaInterstitial = 0;

    public void CloseAdNotification() => adNotification.SetActive(false);

    protected override void OnFrame()
    {
        if (!ShouldShowAds || !Isset || !showIntersitialByTimer)
            return;
        deltaInterstitial += Clock.Delta;
        deltaInterstitialForce += Clock.Delta;

        if (!hasShownInterFirst && deltaInterstitial > 2 * InterstitialShowFirstOffset)
        {
            ShowTimed(ShowInterFirst);
            hasShownInterFirst = true;
        }

        if (!isFirstAdShown && deltaInterstitial > Remote.time_first_inter)
        {
            ShowTimed(ShowInterAuto);
            isFirstAdShown = true;
        }
        else if (isFirstAdShown && deltaInterstitial > LaterTimedWait)
        {
            ShowTimed(ShowInterAuto);
            justForcedInter = false;
            justForcedButton = true;
        }
    }

    private void ShowInterFirst() => Serving?.ShowInterstitial(AdPlacements.First);

    private void ShowTimed(Action show)
    {
        StartTask(Notice(show));
        ResetIntersitialTime();
    }

    private IEnumerator<Wait> Notice(Action show)
    {
        if (Interrupting is null)
            yield break;
        adNotification.SetActive(true);
        yield return Wait.Seconds(NoticeSeconds);
        show();
        yield return Wait.Seconds(NoticeSeconds);
        CloseAdNotification();
    }

    private void RequestReward(string placement, Action<bool>? success)
    {
        if (Serving is { } facade)
        {
            facade.ShowReward(placement, success);
            return;
        }

        success?.Invoke(false);
        ToastMessageLogger.Instance.LogMessage("Ad not ready!");
    }
}
