namespace Knockabout.Playtest;

/// <summary>The main road: follow the guide, spawn, drag and throw, try every gun, and blow things up.</summary>
internal sealed class Shoot : Playthrough
{
    private static readonly (string Gun, string Sound)[] Guns =
    [
        ("Pistol", "PistolShot"), ("Submachine Gun", "SubmachineGunShot"), ("Rifle", "RifleShot"), ("Shotgun", "ShotgunShot"),
        ("Machine Gun", "MachineGunShot"), ("Minigun", "MinigunShot"), ("Sniper Rifle", "SniperShot"), ("Plasma Rifle", "PlasmaShot"),
        ("Flamethrower", "FlameLoop"), ("Bubble Gun", "BubbleShot"), ("Rainbow Gun", "RainbowShot"), ("Ice Gun", "IceShot"),
        ("Acid Gun", "AcidSquirt"), ("Magic Wand", "WandChime"), ("Rocket Launcher", "RocketLaunch"), ("Orb Cannon", "OrbShot"),
    ];

    protected override string Scene => "City";

    private static GunController? Held => FreeLookWeaponController.Instance.currentWeapone as GunController;

    protected override void Play(Player player)
    {
        FollowTheGuide(player);
        DragAndThrow(player);
        SightReloadAndThrowAway(player);
        foreach (var (index, (gun, sound)) in Guns.Index())
            TryOut(player, gun, sound, heading: 20 + index * 135);
        SetOffAChain(player);
        TakeAWallApart(player);
    }

    private static void FollowTheGuide(Player player)
    {
        // The guide comes with the loading panel.
        player.Click("Reload").Click("Yes").UntilSeen("Open the spawn menu", seconds: 20).Shot("guide");
        var before = SpawnObjectManager.Instance.SpawnedCharacters.Count;
        player.Click("Open the menu").Click("Pick this").Click("Drop here").UntilSeen("drag and throw");
        Expect(SpawnObjectManager.Instance.SpawnedCharacters.Count > before && Audio.TimesHeard("Spawn") > 0);
    }

    private static void DragAndThrow(Player player)
    {
        var crate = player.Face(180).Spawn("Crate");
        var grip = player.Wait(1).OnScreen(Player.MiddleOf(crate));
        player.MoveMouse(grip).Down(Key.MouseLeft).Wait(0.3f).SlideMouse(grip + new Vector2(-200, 260), 0.6f).Wait(0.4f);
        Expect(crate.Transform.Position.Y > 0.8f, "the crate to be lifted");
        player.Shot("drag").SlideMouse(grip + new Vector2(400, 300), 0.15f).Up(Key.MouseLeft).Frames(6);
        Expect(crate.Require<RigidBody>().Velocity.Flat().Length() > 3, "the crate to fly on");
    }

    private static void SightReloadAndThrowAway(Player player)
    {
        var pistol = player.Face(0, 30).Until(() => Held);
        player.Press(Key.R).UntilSeen("Magazine is full");
        player.Press(Key.C).Until(() => Camera.Main!.FieldOfView < 45).Press(Key.C).Until(() => Camera.Main!.FieldOfView > 59.9f);
        player.Down(Key.F).Until(() => pistol.currentArmor == 0).Up(Key.F).Until(() => pistol.currentArmor == pistol.maxArmor);
        Expect(Audio.TimesHeard("PistolShot") == pistol.maxArmor && Audio.TimesHeard("Reload") == 1);
        player.Press(Key.G).Wait(1.5f);
        Expect(Held is null && Vector3.Distance(pistol.Transform.Position, player.Eye.Position) > 3, "the pistol to be thrown away");
    }

    private static void TryOut(Player player, string name, string sound, float heading)
    {
        var gun = player.Face(heading + 40).Spawn(name, metresAhead: 2);
        player.Wait(0.8f).PickUp(gun).Until(() => Held?.Owner == gun, what: $"the {name} in hand");
        var target = player.Face(heading).Spawn("Piano", metresAhead: 4.6f);
        var whole = player.Wait(0.8f).Until(() => target.GetInChildren<VoxelObject>()).GetVoxelCount();
        var heard = Audio.TimesHeard(sound);

        // A stream needs a while to get there, and ice a second more to bite.
        player.AimAt(target).Wait(0.2f).Down(Key.F).Within(1.5f, IsDamaged);
        player.Frames(8).Shot(name.Replace(' ', '-')).Up(Key.F).Until(IsDamaged, seconds: 3, $"the {name} to damage its target");
        Expect(Audio.TimesHeard(sound) > heard, $"to hear the {name}");

        bool IsDamaged() => !target.IsLive() || target.GetInChildren<VoxelObject>()?.GetVoxelCount() < whole;
    }

    private static void SetOffAChain(Player player)
    {
        player.WalkTo(new Vector3(0, 0, -2));
        var chain = new[] { ("Air Bomb", 60f), ("Land Mine", 25f), ("Explosive Barrel", -10f) }
            .Select(link => player.Face(link.Item2).Spawn(link.Item1)).ToList();
        player.Wait(1).Hold(Key.S, 1.5f).Wait(0.3f);
        Expect(chain.TrueForAll(link => link.IsLive()), "the explosives to lie quiet");
        player.Use(chain[^1], "Set off").Until(() => !chain.Exists(link => link.IsLive()), seconds: 0.5f).Wait(0.2f).Shot("chain");
    }

    private static void TakeAWallApart(Player player)
    {
        var shop = Scenes.Find("ToyShop")!.GetInChildren<VoxelObject>()!;
        player.WalkTo(new Vector3(7, 0, 4)).Face(0);
        var launcher = player.Spawn("Rocket Launcher", metresAhead: 2);
        var whole = shop.GetVoxelCount();
        player.Wait(0.8f).PickUp(launcher).AimAt(new Vector3(18, 4, 10)).Wait(0.3f).Press(Key.F);
        player.Until(() => shop.GetVoxelCount() < whole).Wait(0.25f).Shot("wall");
    }
}
