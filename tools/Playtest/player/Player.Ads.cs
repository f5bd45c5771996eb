namespace Knockabout.Playtest;

// The sample ads.
public sealed partial class Player
{
    /// <summary>Sits through the rewarded ad that has just opened.</summary>
    public Player WatchAd() => Click("Claim reward").UntilGone("Rewarded ad");

    public Player CloseAd() => Click("Close the ad").UntilGone("Close the ad");

    /// <summary>Past the consent form of a first run and the opening ad, to the intro or the home menu.</summary>
    public Player PassOpening()
    {
        if (!Prefs.Has(LocalAdNetwork.ConsentKey))
            Click("No thanks");
        return UntilGone("Cover").CloseAd();
    }
}
