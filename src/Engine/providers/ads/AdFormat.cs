namespace Knockabout.Engine;

public enum AdFormat
{
    Banner,
    AppOpen,
    Interstitial,
    Rewarded,

    /// <summary>Texts and pictures that the game lays out itself.</summary>
    Native,

    /// <summary>A panel that the network draws over the game.</summary>
    NativeOverlay,
}
