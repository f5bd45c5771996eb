/*
 * Plays in a map, reloads it in mid-action, and compares a census taken at home after a few rounds
 * with one taken after many. Stay runs the rounds, picking the pastimes in turn, and Arrive ends
 * each change of scene. Weak references to the managers of the left maps show whether the garbage
 * collector can free them.
 */
namespace Knockabout.Playtest;

/// <summary>Reloads a map thirty times, each time in the middle of something, and finds nothing of it left at home.</summary>
internal sealed class Reloads : Playthrough
{
    /// <summary>
    /// With six pastimes, each gets five turns.
    /// </summary>
    private const int Count = 30;

    private static readonly Action<Player>[] Pastimes = [Bombard, Drive, Carry, Possess, Command, Lay];

    public override bool ChecksPictures => true;

    protected override void Play(Player player)
    {
        player.FrameRate = 20;
        player.PassOpening().Click("Next").Click("Demolition").Click("Next").Click("Let's go").UntilGone("Intro");
        Arrive(player.Click("Cubeshire").WatchAd()).Press(Key.Escape);

        // The first round fills the caches that last for the run.
        var before = Stay(player, Pastimes.Length, []);
        Arrive(player.Click("Cubeshire").WatchAd());
        var inMap = Census.Take(player);
        // Shows that the census does count things while a map is loaded; without this, two equal
        // censuses at home could both be blind.
        Expect(inMap is { Bodies: > 0, Listeners: > 1 } && (player.Window is null || inMap.GpuMeshes > 0));
        List<WeakReference> leftMaps = [];
        var after = Stay(player, Count, leftMaps);

        player.Remark = $"{after}";
        Expect(after == before, $"{before}, not {after}");
        GC.Collect();
        var held = leftMaps.Count(map => map.IsAlive);
        // One map for each pastime may still be held, so six of the thirty; a leak on every reload
        // would go well past that.
        Expect(held <= Pastimes.Length, $"left maps to be collected, but for the last of each kind; {held} are held");
    }

    private static Census Stay(Player player, int reloads, List<WeakReference> leftMaps)
    {
        for (var i = 0; i < reloads; i++)
        {
            // Weak, so that this list doesn't itself keep the left maps alive.
            leftMaps.Add(new WeakReference(GameManager.Instance));
            Pastimes[i % Pastimes.Length](player);

            // The graphics card gets only what is drawn.
            player.See();
            player.Click("Reload").Click("Yes");
            Arrive(player);
        }

        Arrive(player.Click("Home").Click("Yes"));
        return Census.Take(player.Wait(5));
    }

    /// <summary>
    /// Lets go of F and W while the panel is up, because several pastimes leave them held on
    /// purpose so that the reload interrupts them. Held on, they would act in the next map.
    /// </summary>
    private static Player Arrive(Player player) =>
        player.UntilSeen("Loading panel").Up(Key.F, Key.W).UntilGone("Loading panel", seconds: 15).UntilBuilt();

    private static void Bombard(Player player) =>
        player.PickUp(player.Spawn("Rocket Launcher")).Wait(1).Face(30).Down(Key.F).Wait(1);

    private static void Drive(Player player) =>
        player.Tap(player.Spawn("Tank", metresAhead: 7)).UntilSeen("Shoot").Down(Key.W, Key.F);

    private static void Carry(Player player) => player.Use(player.Spawn("Grenade"), "Set off").Press(Key.T);

    private static void Possess(Player player) => player.Use(player.Spawn("Chef"), "Take control").Down(Key.W);

    // A titan lands out of a click's reach.
    private static void Command(Player player)
    {
        var titan = player.Spawn("Siege Titan", metresAhead: 4);
        // Stops up to six metres away, then aims at the titan and clicks the middle of the screen,
        // where aiming has put it.
        player.Wait(1).WalkTo(titan.Transform.Position, within: 6).AimAt(titan).ClickAt(Display.Center);
        player.UntilSeen("Skill").Down(Key.F);
    }

    private static void Lay(Player player) => player.Press(Key.B).TapGround(1).Press(Key.F).Press(Key.B);
}
