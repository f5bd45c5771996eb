namespace Knockabout.Game;

// PENDING services
public sealed class AdManager : Singleton<AdManager>
{
    public bool ForceDisableAds;
    public bool ShouldShowAds = true;
    public float deltaInterstitial;

    public void ShowReward(Action<bool> success) => success(ShouldShowAds);

    public void ShowInterForce()
    {
    }

    public void ShowInterAOA()
    {
    }

    public void ShowAOA()
    {
    }

    public void HideBanner()
    {
    }
}
