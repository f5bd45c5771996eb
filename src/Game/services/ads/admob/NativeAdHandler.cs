namespace Knockabout.Game;

/// <summary>Loads the native ads of one unit, for the views that ask for it by name.</summary>
public sealed class NativeAdHandler : AdUnitController
{
    private const float SecondsDeafAfterClick = 60;

    public string adsID = "";
    public bool testMode;

    /// <summary>Takes the place of the unit in test mode.</summary>
    public string testAdUnitId = "";
    public bool isLoading;

    /// <summary>Seconds after a failed load.</summary>
    public float reloadAtemp = 10;

    /// <summary>When set, a failed load is not repeated.</summary>
    public bool hasReloaded;
    public Action<bool>? OnSuccess;
    public NativeAdsItem? currentAdItem;

    public event Action<AdContent>? OnNativeLoaded;

    public event Action? OnNativeLoading;

    public AdContent? nativeAd => Unit?.Content;

    public void LoadAd()
    {
        if (FirebaseRemoteConfigs.Instance.show_default_native)
            LoadAd(OnSuccess);
    }

    /// <summary>Loads whatever the remote switch says.</summary>
    public void LoadAd(Action<bool>? onSuccess)
    {
        if (isLoading)
            return;
        OnSuccess = onSuccess;
        isLoading = true;
        OnNativeLoading?.Invoke();
        var adLoader = Open(AdFormat.Native);
        adLoader.Loaded += OnLoaded;
        adLoader.LoadFailed += OnLoadFailed;
        adLoader.Clicked += OnClicked;
        adLoader.Paid += impression => AdManager.AdmobLogAdjustRevenue(impression, networkName: null);
        adLoader.Load();
    }

    /// <summary>Fills the view with the loaded ad, if there is one.</summary>
    public bool RegisterObject(NativeAdsItem targetItem)
    {
        if (Unit is not { Content: { } ad })
            return false;
        currentAdItem = targetItem;
        if (!Unit.RegisterClickable(targetItem.Clickable))
            Log.Info("error registering icon: " + adsID);
        targetItem.SetUpAds(ad);
        return true;
    }

    /// <summary>While the network cannot be reached, looks again later.</summary>
    public void Reload()
    {
        if (network.IsReachable)
            LoadAd(OnSuccess);
        else
            After(reloadAtemp, Reload);
    }

    public void DestroyAd()
    {
        CloseUnit();
        isLoading = false;
    }

    protected override void OnWake()
    {
        if (testMode)
            adUnitId = testAdUnitId;
    }

    private void OnLoaded()
    {
        var ad = nativeAd!;
        isLoading = false;
        GoogleFirebase.instance?.NativeApiSuccess(adsID);
        OnSuccess?.Invoke(true);
        Log.Info("AdLoad Success: " + adsID);
        OnNativeLoaded?.Invoke(ad);
    }

    private void OnLoadFailed(string reason)
    {
        Log.Error("AdLoad Failed: " + adsID + " cause " + reason);
        isLoading = false;
        if (!hasReloaded)
            After(reloadAtemp, Reload);
        GoogleFirebase.instance?.NativeFailed(adsID);
        OnSuccess?.Invoke(false);
    }

    private void OnClicked()
    {
        if (currentAdItem.IfLive()?.Clickable.Get<UiButton>() is { } button)
        {
            button.Enabled = false;
            button.After(SecondsDeafAfterClick, () => button.Enabled = true);
        }

        DestroyAd();
        Reload();
    }
}
