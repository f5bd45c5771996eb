/*
 * ShowReward shows a ready ad and keeps the callback, which the unit's events then settle:
 * OnRewarded answers true, OnDisplayFailed answers false, and OnHidden drops one that is still
 * waiting. Closing an ad or failing to display it loads the next, and failed loads are retried
 * with growing waits. The banner, hidden for the ad, is asked for again BannerDelay seconds after
 * the ad closes.
 */
namespace Knockabout.Game;

/// <summary>The rewarded ad of one placement.</summary>
public sealed class MaxReward : MaxFormat
{
    private const float BannerDelay = 3;

    public string adsID = "";
    public Action? RewardedComplete;

    private int rewardedRetryAttempt;

    public void InitializeRewardedAds()
    {
        var unit = OpenReporting(AdFormat.Rewarded);
        unit.Loaded += OnLoaded;
        unit.LoadFailed += OnLoadFailed;
        unit.Displayed += OnDisplayed;
        unit.DisplayFailed += OnDisplayFailed;
        unit.Clicked += () => GoogleFirebase.instance?.RewardClicked();
        unit.Rewarded += OnRewarded;
        unit.Hidden += OnHidden;
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Unit?.Load();

    /// <summary>A request that finds no ad leaves alone the one whose ad may be on the screen.</summary>
    public void ShowReward(Action<bool>? success)
    {
        if (ShowOrLoad())
            AwaitReward(success);
        else
            success?.Invoke(false);
    }

    public void RestoreBanner() => AdManager.Instance.ShowBanner();

    protected override void ReportRevenue(AdImpression impression)
    {
        Log.Error("A rewarded ad's revenue was paid.");
        base.ReportRevenue(impression);
    }

    private static void OnDisplayed()
    {
        Announce(Constant.REWARD_OPEN);
        GoogleFirebase.instance?.ShowReward();
    }

    private void OnLoaded()
    {
        rewardedRetryAttempt = 0;
        Announce(Constant.REWARD_LOADED);
    }

    private void OnLoadFailed(string reason)
    {
        // The third failure in a row, for example, waits 1 << 3 = 8 s; OnLoaded sets the count
        // back to 0.
        BackOff(ref rewardedRetryAttempt);
        GoogleFirebase.instance?.RewardFaild();
    }

    private void OnDisplayFailed()
    {
        LoadRewardedAd();
        AnswerReward(false);
        Announce(Constant.REWARD_CLOSED);
    }

    private void OnRewarded()
    {
        // Answering also clears the callback, so OnHidden has nothing left to drop after an earned
        // reward.
        AnswerReward(true);
        RewardedComplete?.Invoke();
        Announce(Constant.REWARD_CLOSED);
        // An earned reward restarts the wait for the next timed interstitial; the button clock
        // runs on.
        AdManager.Instance.ResetIntersitialTime();
    }

    private void OnHidden()
    {
        AwaitReward(null);
        LoadRewardedAd();
        After(BannerDelay, RestoreBanner);
        Announce(Constant.REWARD_CLOSED);
    }
}
