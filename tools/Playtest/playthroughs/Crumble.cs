namespace Knockabout.Playtest;

/// <summary>Blows a hole into a shop front and walks through it, then fells a tree.</summary>
public sealed class Crumble : Playthrough
{
    protected override string Scene => "City";

    protected override void Play(Player player)
    {
        var launcher = player.Spawn("Rocket Launcher", metresAhead: 3);
        player.Wait(1).PickUp(launcher);
        BreakIn(player, VoxelsOf("Pizzeria"));
        Fell(player, VoxelsOf("CherryTree"));
        player.Until(() => Debris.Current.ShownCount == 0, seconds: 10);
    }

    private static VoxelObject VoxelsOf(string name) => Scenes.Find(name)!.GetInChildren<VoxelObject>()!;

    private static void BreakIn(Player player, VoxelObject shop)
    {
        // Beside the door, where the front is closed.
        var inside = Player.MiddleOf(shop.Owner).Flat() + new Vector3(-2, 0, -2.5f);
        var firingPlace = inside with { X = 9 };
        player.WalkTo(firingPlace, within: 0.5f).Face(90).Hold(Key.W, 3);
        var wall = player.Eye.Position + Vector3.Right * 0.5f;
        Expect(wall.X < inside.X - 1, "the wall to stop the player");

        player.WalkTo(firingPlace).AimAt(wall with { Y = 5 }).Shot("whole");
        Fire(player, shop).Wait(0.3f).Shot("burst").Wait(1).AimAt(wall with { Y = 1 });
        Fire(player, shop).Wait(2.5f).Face(90, 10).Shot("hole").Until(() => Debris.Current.ShownCount == 0, seconds: 10);

        player.WalkTo(wall, seconds: 5).Down(Key.Space).WalkTo(inside, seconds: 5).Up(Key.Space).Face(270).Shot("inside");
        player.Down(Key.Space).WalkTo(wall, seconds: 5).WalkTo(firingPlace).Up(Key.Space);
    }

    private static void Fell(Player player, VoxelObject tree)
    {
        var crown = tree.meshFiler!.WorldBounds.Center.Y;
        var trunk = tree.Transform.Parent!.Position + Vector3.Up * 0.6f;
        player.WalkTo(trunk + new Vector3(14, 0, 3)).AimAt(trunk);
        Fire(player, tree).Until(() => tree.meshFiler.WorldBounds.Center.Y < crown - 0.3f, seconds: 4).Wait(1).Shot("felled");
    }

    private static Player Fire(Player player, VoxelObject target)
    {
        var before = target.GetVoxelCount();
        return player.Press(Key.F).Until(() => target.GetVoxelCount() < before, seconds: 2);
    }
}
