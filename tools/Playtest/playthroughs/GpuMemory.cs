/*
 * Counts the meshes held by the graphics card before a rocket hits the town hall, just after, once
 * the rubble has had time to fade, and back at the home menu. The comparisons come last and only
 * with a window, since without one each count is zero.
 */
namespace Knockabout.Playtest;

/// <summary>The graphics card gives up the meshes of rubble that has faded and of a map that has been left.</summary>
internal sealed class GpuMemory : Playthrough
{
    public override bool ChecksPictures => true;

    protected override string Scene => nameof(Map.City);

    protected override void Play(Player player)
    {
        var launcher = player.Spawn("Rocket Launcher");
        player.Wait(1).PickUp(launcher).Wait(1).AimAt(Scenes.Find("TownHall")!);
        var calm = MeshesHeld(player);
        player.Hold(Key.F, 0.2f).Until(() => Audio.TimesHeard("Blast") > 0).Wait(0.4f).Shot("rubble");
        var strewn = MeshesHeld(player);
        var cleared = MeshesHeld(player.Wait(25));
        player.Click("Home").Click("Yes").Until(() => Scenes.ActiveName == "Home", seconds: 10);
        var atHome = MeshesHeld(player);

        if (player.Window is null)
            return;
        // With 100 meshes when calm and 130 when strewn, anything below 110 after the wait passes.
        Expect(strewn > calm + 20 && cleared < strewn - 20, $"rubble to come and go: {calm}, {strewn}, {cleared} meshes");
        Expect(atHome == 0);
    }

    private static int MeshesHeld(Player player)
    {
        player.See();
        return player.Window?.Statistics.Meshes ?? 0;
    }
}
