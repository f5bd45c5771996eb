/*
 * Sets monsters on a person and then on the player, turrets on a monster, and the player on a
 * turret and on the arena's own monster. Each round starts its map again, so targets from the
 * round before don't draw the fighters away. Damage is read from outside: the player's from a
 * health figure, a creature's from missing voxels through IsWounded, which the animals' part uses
 * as well.
 */
namespace Knockabout.Playtest;

// Monsters, the turrets that fight them, and the re-spawner.
internal sealed partial class Creatures
{
    private static int PlayerHealth => CameraFreelookController.Instance.HealthManager.currentHealth;

    private static void MeetMonsters(Player player)
    {
        foreach (var item in MonstersTab.Tab)
        {
            var person = player.Start(nameof(Map.City)).Spawn("Chef", new Vector3(2.5f, 0, -7)).Require<RagdollDrag>();
            var monster = player.Spawn(item.Name, new Vector3(-2, 0, -3)).Require<Monster>();
            player.Face(0).Until(() => monster.agent.Velocity.Length() > 3, seconds: 10).Shot("charging");
            player.Until(() => !person.isAlive, seconds: 20).Wait(0.25f).Shot("kill");
            // With the person dead the monster may have nobody in range, so the player comes
            // within 6 m to be noticed.
            if (monster.FindTarget() is null)
                player.WalkTo(monster.Transform.Position, within: 6);

            // Taken before the monster turns on the player, so that a blow landed during the waits
            // below still counts.
            var health = PlayerHealth;
            player.Until(() => monster.FindTarget() is HealthManager, seconds: 10).Frames(1);
            player.Until(() => monster.currentState is MonsterAttackState { targetReached: true }, seconds: 10);
            player.AimAt(monster.Center.Position + Vector3.Up * 0.6f).Shot("threat").Until(() => PlayerHealth < health);
        }
    }

    /// <summary>Against the gentlest of the monsters, which may get to the player first.</summary>
    private static void TryTurrets(Player player)
    {
        foreach (var item in TurretsTab.Tab)
        {
            player.Start(nameof(Map.City)).Spawn(item.Name, new Vector3(4, 0, -4));
            var monster = player.Spawn("Sporecap", new Vector3(-3, 0, -6));
            player.Face(0).Until(() => IsWounded(monster), seconds: 15, $"the {item.Name} to wound the monster");
            player.Wait(0.15f).Shot("turret");
        }

        Wreck(player.Start(nameof(Map.City)));
    }

    private static void Wreck(Player player)
    {
        var turret = player.Spawn("Gun Turret", metresAhead: 8).Require<TurretAICtrl>();
        player.PickUp(player.Spawn("Rifle", metresAhead: 3)).AimAt(turret.HeadTurret!.Position).Wait(0.5f);
        Expect(turret.IsAlive);
        player.Down(Key.F).Until(() => !turret.IsAlive).Up(Key.F).Wait(0.3f).Shot("wrecked");
    }

    /// <summary>Shoots the arena's own monster from the air, where none can follow, and waits for the next one.</summary>
    private static void ClearTheArena(Player player)
    {
        player.Start(nameof(Map.Battle)).Shot("arena");
        var spawner = MonsterAutoSpawn.Instance;
        var first = spawner.spawnedList.Single();
        player.PickUp(player.Spawn("Rocket Launcher", metresAhead: 3)).Press(Key.V).Hold(Key.Space, 1.5f);
        player.WalkTo(first.Transform.Position, within: 4).AimAt(() => first.Center.Position).Shot("from-above").Down(Key.F);
        // The key is held already, and each try only follows the moving monster: 120 tries of 0.25
        // s give it 30 s.
        for (var tries = 0; first.IsAlive; tries++)
        {
            Expect(tries < 120, "the monster to be shot dead");
            player.AimAt(first.Center.Position).Wait(0.25f);
        }

        player.Up(Key.F).Wait(1).Shot("slain");
        player.FrameRate = 10;
        // Find gives null until a monster other than the first is listed, so this wait also yields
        // the newcomer. It may last the spawner's whole interval, hence the low frame rate, which
        // is put back to 60 once the newcomer has landed.
        var next = player.Until(() => spawner.spawnedList.Find(monster => monster != first), spawner.updateTime);
        player.Until(() => !next.isFalling, seconds: 10);
        player.FrameRate = 60;
        Expect(!first.Owner.IsLive() && spawner.spawnedList.Count == 1);
    }

    /// <summary>
    /// One limb with fewer voxels than it began with is enough.
    /// </summary>
    private static bool IsWounded(SceneObject monster) =>
        monster.GetAllInChildren<VoxelObject>().Exists(limb => limb.GetVoxelCount() < limb.initialVoxelCount);
}
