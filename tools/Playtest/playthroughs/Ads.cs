/*
 * Plays the game's ads from the consent question to an ammunition refill, over two runs that share
 * one data folder. The first run answers the question, then earns a map and a spawn item, and the
 * second must come up without asking again before it meets the banners and the interstitial.
 * UnlockMap and UnlockItem both close an ad early to see that nothing is given, then watch it
 * through. ExpectEvents reads what the game wrote to the data folder, so it has to follow the
 * steps that cause the events.
 */
namespace Knockabout.Playtest;

/// <summary>Unlocks the locked map and a spawn item, gets nothing for an ad closed early, and reads the analytics file.</summary>
public sealed class Ads : Playthrough
{
    protected override void Play(Player player)
    {
        player.UntilSeen("Personalised ads?").Shot("consent").Click("Allow").UntilGone("Cover");
        player.UntilSeen("SAMPLE AD").Shot("app-open").Press(Key.Escape).UntilGone("Close the ad");
        player.Click("Next").Click("Demolition").Click("Next").Click("Let's go").UntilGone("Intro");

        UnlockMap(player);
        UnlockItem(player, SpawnCatalog.Items.First(item => item.rewardObject));
        ExpectEvents(player, "NativeApiSuccess", "ShowReward", "RewardClicked", "TrackingCategory", "TrackingDropItem");

        // Start quits the running game but keeps the data folder, so the question stays away only
        // if the answer outlived the first run.
        player.Start().PassOpening();
        Expect(!player.Sees("Personalised ads?"));

        // The unlocked map asked no age, so the first open one does; the next one comes with an interstitial.
        player.Click("City").UntilSeen("How old are you?").Click("Continue");
        player.UntilSeen("Loading panel").UntilGone("Loading panel", seconds: 15);
        player.UntilSeen("Banner ad").UntilSeen("Open the native ad").Shot("banners");
        var (banner, native) = (player.Reach("Open the banner").Placement.Area, player.Reach("Open the native ad").Placement.Area);
        Expect(banner.Intersect(native).IsEmpty, "the banner and the native ad to lie clear of each other");
        player.Click("Home").Click("Yes").UntilSeen("Loading panel").UntilGone("Loading panel", seconds: 15);
        player.Click("Farm").CloseAd().UntilSeen("Loading panel").UntilGone("Loading panel", seconds: 15);
        ExpectEvents(player, "show_interstitial_ads");
        BuyReload(player);
    }

    private static void BuyReload(Player player)
    {
        var gun = player.Spawn("Orb Cannon").Require<GunController>();
        // Some ammunition has to be spent first, or the wait for a full gun below would hold at
        // once and prove nothing.
        player.Wait(1).PickUp(gun.Owner).Face(0, elevation: 60).Wait(1).Press(Key.F).Until(() => gun.currentArmor < gun.maxArmor);
        player.Press(Key.R).WatchAd().Until(() => gun.currentArmor == gun.maxArmor);
    }

    private static void UnlockMap(Player player)
    {
        // Closes the ad during its countdown, then allows two seconds in which a wrongly granted
        // map would begin to load.
        player.Click("Cubeshire").UntilSeen("Reward in 1").Shot("countdown").CloseAd().Wait(2);
        Expect(!player.Sees("LOADING") && !player.Sees("How old are you?"));

        player.Click("Cubeshire").Click("Open the ad").UntilSeen("Claim reward").Shot("earned").WatchAd();
        Expect(!player.Sees("How old are you?"), "the reward to load the map at once");
        player.UntilSeen("Loading panel").UntilGone("Loading panel", seconds: 15);
        Expect(Scenes.ActiveName == "Cubeshire");
        player.UntilSeen("Open the spawn menu").Press(Key.Escape);
    }

    private static void UnlockItem(Player player, SpawnObject item)
    {
        player.Press(Key.Q).Click(SpawnCatalog.Tabs[(int)item.categories].Title).Click(item.Name).UntilSeen("Reward in");
        // Frames go on passing during the ad while the game's clock must not move at all, hence
        // the exact comparison after a second of frames.
        var pausedAt = Clock.Time;
        player.Wait(1);
        Expect(Clock.Time == pausedAt);
        player.Press(Key.Escape).Wait(0.5f).Shot("still-locked");
        Expect(item.rewardObject && SpawnObjectManager.Instance.currentSelectedObject is null);

        // Spawn goes through Choose, which watches the ad to its end because rewardObject is still
        // true here.
        player.Press(Key.Q).Spawn(item.Name);
        Expect(!item.rewardObject);
    }

    private static void ExpectEvents(Player player, params string[] names)
    {
        // A plain text search that shows an event was written at least once, but not when, how
        // often or in what order.
        var written = File.ReadAllText(Path.Combine(player.DataFolder, LocalAnalytics.FileName));
        foreach (var name in names)
            Expect(written.Contains($"\"name\":\"{name}\"", StringComparison.Ordinal), $"{name} in the analytics file");
    }
}
