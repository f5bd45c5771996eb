/*
 * Cuts through one layer of a voxel tower with rockets until a large piece breaks off, then carves
 * that fallen piece too. Play subscribes to the tower's fragment event before the first shot, and
 * the local it fills ends the firing loop. For each rocket NearestInSight picks a reachable voxel,
 * and Fire shoots at it and waits until the target has lost voxels.
 */
using Shardmere;

namespace Knockabout.Playtest;

/// <summary>Crosses Cubeshire's bridge, shoots through the foot of the wizard's tower, and shoots its fallen top.</summary>
internal sealed class Carve : Playthrough
{
    /// <summary>The layer of the tower's grid to cut through, some two metres up.</summary>
    private const int Foot = 9;

    private const int MostRockets = 30;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Default);

    protected override string Scene => nameof(Map.Cubeshire);

    protected override void Play(Player player)
    {
        var tower = Scenes.Find("WizardTower")!.GetInChildren<DynamicVoxelObj>()!;
        var foot = tower.Transform.Position;
        DynamicVoxelObj? top = null;
        // Chips of 5000 active voxels or fewer leave the value as it was, so the loop below goes
        // on until something large comes loose.
        tower.onIsolationFragmentCreated += part =>
            top = part.Require<DynamicVoxelObj>() is { ActiveVoxelCount: > 5000 } large ? large : top;

        player.UntilGone("LOADING", seconds: 20).Wait(0.5f);
        player.PickUp(player.Spawn("Rocket Launcher", metresAhead: 3));
        player.WalkTo(new(0, 0, -12)).Shot("bridge").WalkTo(new(0, 0, 11)).WalkTo(new(11, 0, 13));
        player.AimAt(foot + Vector3.Up * 9).Shot("tower");

        for (int rocket = 0; top is null; rocket++)
        {
            // Rockets 0 to 29 may be fired; if the top still stands after those 30, the check
            // fails.
            Expect(rocket < MostRockets, "the tower to lose its top");
            // The aim is worked out anew for each rocket, since the last one removed voxels of
            // this layer.
            Fire(player, tower, NearestInSight(tower, player.Eye.Position, layer: Foot));
            if (rocket == 0)
                player.Wait(0.25f).Shot("first-hit");
            player.Wait(0.5f);
        }

        float height = Player.MiddleOf(top.Owner).Y;
        player.AimAt(foot + Vector3.Up * 8).Wait(1.5f).Shot("falling");

        // It may well fall this way.
        player.Hold(Key.S, 1.5f).Wait(5).AimAt(top.Owner).Shot("fallen");
        Expect(tower.targetFilter!.WorldBounds.Max.Y < 5, "only a stump to stand");
        Expect(Player.MiddleOf(top.Owner).Y < height - 1, "the top to have come down");

        Fire(player, top, NearestInSight(top, player.Eye.Position, layer: top.VoxelDataLength.Z / 2));
        player.Wait(0.3f).Shot("shot-again");
    }

    private static void Fire(Player player, VoxelObjBase target, Vector3 point)
    {
        int before = target.ActiveVoxelCount;
        // The key stays down until a projectile is found in the scene, and the count is taken
        // beforehand so that any loss shows.
        player.AimAt(point).Down(Key.F).Until(() => Scenes.Find<ExploisionBullet>() is not null, seconds: 6).Up(Key.F);
        player.Until(() => target.ActiveVoxelCount < before, seconds: 3, "the rocket to carve");
    }

    /// <summary>The nearest voxel of a layer that a rocket can get to.</summary>
    private static Vector3 NearestInSight(VoxelObjBase target, Vector3 eye, int layer) =>
        (from x in Enumerable.Range(0, target.VoxelDataLength.X)
         from y in Enumerable.Range(0, target.VoxelDataLength.Y)
         where target.CurrentVoxelData!.Filled[new(x, y, layer)]
         let point = target.VoxelToWorld(new(x, y, layer))
         where Physics.SphereCast(new Ray(eye, point - eye), 0.5f, out var hit, mask: Obstacles)
             && hit.Collider == target.targetCollider
         orderby Vector3.Distance(point, eye)
         select point).First();
}
