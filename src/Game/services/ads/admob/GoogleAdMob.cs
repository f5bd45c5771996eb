/*
 * Starts the network and asks for a consent update in the same call; neither step waits for the
 * other. Once the network reports its start, each handler in totalNatives gets its first LoadAd,
 * and views find their handler through GetHandle. AdManager initialises this facade even when
 * another one serves the other formats.
 */
namespace Knockabout.Game;

/// <summary>The facade that asks for consent and loads the native ads. There is one for the whole run.</summary>
public sealed class GoogleAdMob : AdMediation
{
    public NativeAdHandler[] totalNatives = [];
    public bool enableGdpr = true;

    private bool _isInitialized;

    public override void Initialize()
    {
        InitSdk();
        network.UpdateConsent(OnConsentInfoUpdated);
    }

    public void InitSdk()
    {
        // The flag turns true only in OnNetworkStarted, so calls made after the reported start do
        // not start the network again.
        if (!_isInitialized)
            network.Start(OnNetworkStarted);
    }

    public NativeAdHandler? GetHandle(string id) => Array.Find(totalNatives, handler => handler.adsID == id);

    private static void LogIfFailed(string? error)
    {
        if (error is not null)
            Log.Error(error);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        LogIfFailed(error);
        if (error is null && enableGdpr)
            network.ShowConsentFormIfRequired(LogIfFailed);
    }

    private void OnNetworkStarted(IReadOnlyDictionary<string, bool> adapters)
    {
        foreach (var (name, isReady) in adapters)
            Log.Info($"Adapter {name} is {(isReady ? "Ready" : "NotReady")}");
        foreach (var (name, isReady) in adapters)
            Log.Info("Adapter: " + name + (isReady ? " is initialized." : " not ready."));
        _isInitialized = true;
        foreach (var handler in totalNatives)
            handler.LoadAd();
    }
}
