/*
 * Passes each request to the controller of its format; interstitials and rewards are also matched
 * by placement against adsID. Initialize only starts the network, and the units are opened in its
 * callback. Until then the controllers have no unit to show, so a reward request is answered
 * false.
 */
namespace Knockabout.Game;

/// <summary>The facade that serves banner, app-open, interstitial and rewarded ads, through a controller for each.</summary>
public sealed class MaxMediation : AdMediation
{
    public MaxBanner bannerController = null!;
    public MaxOpen openController = null!;
    public MaxInterstitial[] interstitialController = [];
    public MaxReward[] rewardController = [];
    public bool showMediationDebugger;

    public override void Initialize()
    {
        network.UserId = "USER_ID";
        network.Start(_ => OnNetworkStarted());
    }

    public override void ShowBanner() => bannerController.ShowBanner();

    public override void HideBanner() => bannerController.HideBanner();

    public override void ShowAoa() => openController.ShowAppOpenAds();

    public override void ShowInterstitial(string adsID)
    {
        if (Array.Find(interstitialController, each => each.adsID == adsID) is { } controller)
            controller.ShowInterstitial();
        else
            Log.Error("❌No Interstitial and adsID = " + adsID);
    }

    public override void ShowReward(string adsID, Action<bool>? success)
    {
        if (Array.Find(rewardController, each => each.adsID == adsID) is { } controller)
        {
            // The controller keeps the callback and answers it; rewardSuccess of the base class is
            // not used here.
            controller.ShowReward(success);
            return;
        }

        Log.Error("❌ No RewardedAd with adsID = " + adsID);
        // A placement without a controller is still answered, so the caller is not left waiting.
        success?.Invoke(false);
    }

    private void OnNetworkStarted()
    {
        if (showMediationDebugger)
            network.ShowDebugger();
        // AdManager sets ShouldShowAds before it calls Initialize. With ads off no unit is opened,
        // and later calls to the controllers find nothing to show.
        if (!AdManager.Instance.ShouldShowAds)
            return;
        openController.InitializeAppOpenAds();
        bannerController.InitializeBannerAds();
        foreach (var controller in interstitialController)
            controller.InitializeInterstitialAds();
        foreach (var controller in rewardController)
            controller.InitializeRewardedAds();
    }
}
