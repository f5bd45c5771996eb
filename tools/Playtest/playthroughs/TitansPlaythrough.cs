/*
 * Plays four acts in the City, each opening with TakeCommand, which spawns a titan, clicks it and
 * hands back its controller for the later checks. The first act uses the player as given, and the
 * others call Start(Scene) first, so each sets up its own titan and measures its own baselines.
 * Keys go to whatever the player controls at that moment, so control must be taken before any
 * attack. The acts end in three different ways: leaving by key, entering build mode, or the
 * titan's death.
 */
namespace Knockabout.Playtest;

/// <summary>Commands each titan on the City's square, wrecks a shop with each weapon, and lets one blow itself up.</summary>
internal sealed class TitansPlaythrough : Playthrough
{
    protected override string Scene => nameof(Map.City);

    protected override void Play(Player player)
    {
        CommandGunner(player, "Siege Titan");
        CommandGunner(player.Start(Scene), "Beacon Titan");
        CommandSwordsman(player.Start(Scene));
        DieInCommand(player.Start(Scene));
    }

    private static void CommandGunner(Player player, string name)
    {
        var titan = TakeCommand(player, name);
        Walk(player, titan);
        Wreck(player, "Cafe", () => player.Down(Key.F).Wait(0.14f).Shot("cannon").Wait(0.3f).Shot("blast").Up(Key.F));
        Wreck(player, "ToyShop", () => Beam(player));

        // The height is read before take-off, so the check asks for a climb of more than 12 within
        // the two seconds that Space is held, wherever the ground lies.
        var ground = titan.Transform.Position.Y;
        player.Face(0, -15).Down(Key.Space).Wait(2).Shot("jets").Up(Key.Space);
        Expect(titan.Transform.Position.Y > ground + 12);
        player.Until(() => titan.Grounded).Wait(0.15f).Shot("landing");
        Leave(player, titan);
    }

    private static void CommandSwordsman(Player player)
    {
        var titan = TakeCommand(player, "Grove Titan");
        var ground = titan.Transform.Position.Y;
        player.Press(Key.Space).Until(() => titan.Transform.Position.Y > ground + 5).Shot("jump").Until(() => titan.Grounded);
        Walk(player, titan);
        Wreck(player, "Cafe", () => Beam(player));
        // The sword works on release: F is held while it is raised, and the slash is caught 0.27
        // seconds after F goes up.
        Wreck(player, "ToyShop", () => player
            .Hold(Key.W, 1).Down(Key.F).Wait(0.6f).Shot("sword-raised").Up(Key.F).Wait(0.27f).Shot("slash"));

        // Build mode must take control away by itself, so X isn't pressed here and Leave isn't
        // used.
        player.Press(Key.B).Wait(0.7f);
        Expect(Placement.IsBuilding && !titan.isInControl, "build mode to give the titan up");
        ExpectFreeToWalk(player);
    }

    private static void DieInCommand(Player player)
    {
        var titan = TakeCommand(player, "Siege Titan");
        var head = titan.Transform.Find(Biped.Head)!;
        var standing = head.Position.Y;
        // The negative Y turns the view down, and F stays held until the titan's own fire has
        // killed it or 40 seconds have passed.
        player.Look(new Vector2(0, -900)).Down(Key.F).Until(() => !titan.isAlive, seconds: 40).Up(Key.F);
        Expect(GameManager.Instance.controlMode == ControlMode.FPS);
        // The head is still moving here, so the aim gets a function to read its position from. The
        // later shot passes a plain position, which C# reads only after the waits before it in the
        // chain have run.
        player.Wait(0.6f).AimAt(() => head.Position).Shot("falling");

        // It may come to rest propped up on an arm.
        player.Until(() => head.Position.Y < standing * 0.6f, seconds: 8).Wait(2).AimAt(head.Position).Shot("fallen");
        ExpectFreeToWalk(player);
    }

    /// <summary>Drops it at the player's very feet, walks up to it, and clicks it.</summary>
    private static TitanControllerManager TakeCommand(Player player, string name)
    {
        var titan = player.Spawn(name, metresAhead: 1.5f).Require<TitanControllerManager>();
        player.Until(() => titan.Grounded).Wait(1);
        Expect(Vector3.Distance(titan.Transform.Position, player.Eye.Position) > 8, "the titan to land clear of the player");
        ExpectFreeToWalk(player);

        // One metre above the body's position, worked out once the titan has landed. The player
        // aims at it again after walking, because the angle to it has changed by then.
        var chest = titan.Transform.Find(Biped.Body)!.Position + Vector3.Up;
        player.AimAt(chest).Shot(name.Split(' ')[0].ToLowerInvariant()).WalkTo(titan.Transform.Position, within: 5);
        player.AimAt(chest).Tap(chest).Wait(1);
        Expect(GameManager.Instance.controlMode == ControlMode.Titan && titan.isInControl);
        return titan;
    }

    private static void Walk(Player player, TitanControllerManager titan)
    {
        var start = titan.Transform.Position;
        player.Face(0, -15).Down(Key.W).Wait(1.6f).Shot("walk").Up(Key.W).Wait(0.5f);
        // Face(0, -15) has turned the player towards positive Z, so progress is measured on that
        // axis alone.
        Expect(titan.Transform.Position.Z > start.Z + 8);
        Expect(Audio.TimesHeard("GiantStep") > 0);
    }

    private static void Beam(Player player) => player.Down(Key.C).Wait(1.2f).Shot("laser").Up(Key.C);

    private static void Wreck(Player player, string building, Action attack)
    {
        var shop = Scenes.Find(building)!;
        var voxels = shop.GetInChildren<VoxelObject>()!;
        // Counted before the attack, which is why the attack comes as a delegate. With 10,000
        // voxels, the count must fall below 9,900, and it may do so up to 3 seconds after the
        // attack returns.
        var before = voxels.GetVoxelCount();
        player.AimAt(shop);
        attack();
        player.Until(() => voxels.GetVoxelCount() < before * 0.99f, seconds: 3, $"the {building} to be damaged");
    }

    private static void Leave(Player player, TitanControllerManager titan)
    {
        player.Press(Key.X).Wait(0.7f);
        Expect(GameManager.Instance.controlMode == ControlMode.FPS && !titan.isInControl && titan.isAlive);
        // Noted after control is given up, so the walk that follows shows whether the player's
        // keys still move the titan.
        var left = titan.Transform.Position;
        ExpectFreeToWalk(player);
        Expect(Vector3.Distance(titan.Transform.Position, left) < 0.1f, "the titan to stay behind");
    }

    private static void ExpectFreeToWalk(Player player)
    {
        var start = player.Eye.Position;
        player.Hold(Key.A, 0.5f);
        Expect(Vector3.Distance(player.Eye.Position, start) > 1.5f, "the player to be free to walk");
    }
}
