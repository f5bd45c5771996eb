/*
 * ShowAd with a callback answers false at once when no ad is ready; otherwise the unit's events
 * settle it. A reward answers true, a failed display answers false, and closing the ad drops a
 * callback that is still waiting.
 */
namespace Knockabout.Game;

public sealed class RewardedAdController() : AdMobFormat(AdFormat.Rewarded)
{
    private const float RetrySeconds = 10;

    public void ShowAd(Action<bool> success)
    {
        if (!CanShowAd)
        {
            success(false);
            return;
        }

        // Stored before the ad shows, so that this ad's events find it.
        AwaitReward(success);
        ShowAd();
    }

    protected override void Prepare(AdUnit unit)
    {
        unit.Loaded += () => Announce(Constant.REWARD_LOADED);
        unit.LoadFailed += _ => After(RetrySeconds, LoadAd);
        unit.Rewarded += () => AnswerReward(true);
        unit.DisplayFailed += () =>
        {
            AnswerReward(false);
            Announce(Constant.REWARD_CLOSED);
        };
        unit.Hidden += () =>
        {
            AwaitReward(null);
            Announce(Constant.REWARD_CLOSED);
            LoadAd();
            AdManager.Instance.ResetIntersitialTime();
        };
        Report(unit, "AdMob_Reward", "Admob_Reward");
    }
}
