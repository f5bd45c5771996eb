namespace Knockabout.Game;

/// <summary>The facade of one ad network. A format that it does not serve does nothing.</summary>
public abstract class AdMediation : Component
{
    public IAdNetwork network = null!;
    public Action<bool>? rewardSuccess;

    public abstract void Initialize();

    public virtual void ShowInterstitial(string adsID)
    {
    }

    public virtual void ShowAoa()
    {
    }

    public virtual void ShowBanner()
    {
    }

    public virtual void HideBanner()
    {
    }

    public virtual void ShowReward(string adsID, Action<bool>? success) => rewardSuccess = success;
}
