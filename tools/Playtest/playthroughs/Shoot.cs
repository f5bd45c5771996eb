namespace Knockabout.Playtest;

/// <summary>The main road: follow the guide, spawn, drag and throw, try every gun, and blow things up.</summary>
internal sealed class Shoot : Playthrough
{
    private const float East = 90;

    protected override string Scene => "City";

    private static GunController? Held => FreeLookWeaponController.Instance.currentWeapone as GunController;

    protected override void Play(Player player)
    {
        FollowTheGuide(player);
        DragAndThrow(player);
        SightReloadAndThrowAway(player);
        TakeAWallApart(player);
        player.WalkTo(new Vector3(0, 0, -14)).WalkTo(new Vector3(0, 0, -28));
        foreach (var (gun, sound) in Guns())
            TryOut(player, gun, sound);
        SetOffAChain(player);
    }

    /// <summary>Every gun of the menu's tab with the sound of its shot, but the beams, whose own ways the arsenal tries.</summary>
    private static IEnumerable<(string Name, string Sound)> Guns() =>
        from item in GunsTab.Tab
        let gun = item.spawnObject.Prototype.Require<GunController>()
        where gun is not BeamGun
        select (item.Name, gun.shootSoundClip!.Name);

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
        Expect(Audio.TimesHeard("PistolShot") == pistol.maxArmor, "every shot to be heard");

        // The reload that follows the last shot at once is lost in the gap kept between effect sounds; one asked for
        // a moment after a shot is heard.
        player.Press(Key.F).Wait(0.5f).Press(Key.R).Until(() => pistol.currentArmor == pistol.maxArmor);
        Expect(Audio.TimesHeard("Reload") == 1, "the reload to be heard");
        player.Press(Key.G).Wait(1.5f);
        Expect(Held is null && Vector3.Distance(pistol.Transform.Position, player.Eye.Position) > 3, "the pistol to fly off");
    }

    private static void TryOut(Player player, string name, string sound)
    {
        // Backs down the street, so that earlier targets are behind the new one.
        var gun = player.Face(East).Hold(Key.S, 0.6f).Face(East + 40).Spawn(name, metresAhead: 2);
        player.Wait(0.8f).PickUp(gun).Until(() => Held?.Owner == gun, what: $"the {name} in hand");
        var target = player.Face(East).Spawn("Piano", metresAhead: 4.6f);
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
        player.Face(East).Hold(Key.S, 1.5f);
        var chain = new[] { ("Air Bomb", East + 30), ("Land Mine", East), ("Explosive Barrel", East - 30) }
            .Select(link => player.Face(link.Item2).Spawn(link.Item1)).ToList();
        player.Wait(1).Face(East).Hold(Key.S, 0.7f).Wait(0.3f);
        Expect(chain.TrueForAll(link => link.IsLive()), "the explosives to lie quiet");
        player.Use(chain[^1], "Set off").Until(() => !chain.Exists(link => link.IsLive()), seconds: 0.5f).Wait(0.2f).Shot("chain");
    }

    private static void TakeAWallApart(Player player)
    {
        var shop = Scenes.Find("Pizzeria")!.GetInChildren<VoxelObject>()!;
        player.WalkTo(new Vector3(8, 0, -9)).Face(0);
        var launcher = player.Spawn("Rocket Launcher", metresAhead: 2);
        var whole = shop.GetVoxelCount();
        player.Wait(0.8f).PickUp(launcher).AimAt(new Vector3(18, 3.5f, -2)).Wait(0.3f).Press(Key.F);
        player.Until(() => shop.GetVoxelCount() < whole).Wait(0.25f).Shot("blast").Wait(0.25f).Shot("wall");
    }
}
