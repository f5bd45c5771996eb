/*
 * Goes through the home menu's introduction once, then loops over the map catalogue: enter a map,
 * stroll, take street and air shots, and return home. Each round must end on the home screen,
 * because Enter begins by clicking a map's card there. ArriveIn guards both directions of travel.
 */
namespace Knockabout.Playtest;

/// <summary>Visits each map from its card on the home menu, and sees it from the street and from the air.</summary>
internal sealed class Tour : Playthrough
{
    private const float FlyingHeight = 26;

    /// <summary>For a map, a stroll from the start and what to look at from its end. Without one, the map's middle.</summary>
    private static readonly Dictionary<Map, (Vector3[] Stroll, Vector3 Sight)> Visits = new()
    {
        [Map.City] = ([new(-6, 0, -8)], new(-20, 4, 2)),
        [Map.Battle] = ([new(0, 0, -12)], new(-20, 4, 10)),
        [Map.Farm] = ([new(0, 0, -2), new(3, 0, 4)], new(18, 7, 17)),
        [Map.Cubeshire] = ([new(0, 0, -2)], new(8, 9, 22)),
    };

    protected override string Scene => "Home";

    protected override void Play(Player player)
    {
        player.FrameRate = 30;
        player.Click("Next").Click("Demolition").Click("Next").Click("Let's go").UntilGone("Intro").Wait(0.5f).Shot("home");
        foreach (var entry in MapCatalog.All)
        {
            var map = entry.Map;
            // A map with no entry gets an empty stroll, so the loop below does nothing and the
            // street shot is taken from where the player starts.
            var (stroll, sight) = Visits.GetValueOrDefault(map, ([], new Vector3(0, 2, 0)));
            Enter(player, entry);
            player.Shot($"{map}-opening");
            foreach (var stop in stroll)
                player.WalkTo(stop);
            player.AimAt(sight).Shot($"{map}-street");
            SeeFromTheAir(player, map);
            player.Click("Home").Click("Yes");
            ArriveIn(player, "Home");
        }
    }

    private static void Enter(Player player, MapEntry entry)
    {
        var map = entry.Map;
        player.Click(map.ToString());
        // City is tested first, so its lock state isn't consulted. Of the others, a locked map
        // opens through a watched ad, and an open one shows an ad to close.
        if (map == Map.City)
            player.Click("Continue");
        else if (entry.IsLocked)
            player.WatchAd();
        else
            player.CloseAd();
        ArriveIn(player, map.ToString());
        // Checked once without waiting, since ArriveIn has just seen the panel go: the map must be
        // finished by then.
        Expect(Scenes.Find<LoadVoxelSceneHelper>()!.IsDone, "the map to be built behind the loading panel");
        if (map == Map.City)
            player.Click("Open the menu").Click("Pick this").Click("Drop here").Wait(1);
    }

    private static void SeeFromTheAir(Player player, Map map)
    {
        // Facing 0 looks along positive Z, so holding S afterwards backs the player away to Z
        // below -36, with the map ahead.
        player.Face(0).Press(Key.V).Down(Key.Space).Until(() => player.Eye.Position.Y > FlyingHeight, seconds: 10).Up(Key.Space);
        player.Down(Key.S).Until(() => player.Eye.Position.Z < -36, seconds: 10).Up(Key.S);
        player.AimAt(new Vector3(0, 0, 14)).Shot($"{map}-air");
    }

    /// <summary>
    /// The scene is awaited first, as the panel could otherwise count as gone before it had
    /// appeared. Each wait has its own 15 seconds.
    /// </summary>
    private static void ArriveIn(Player player, string scene) =>
        player.Until(() => Scenes.ActiveName == scene, seconds: 15).UntilGone("Loading panel", seconds: 15);
}
