namespace Knockabout.Playtest;

/// <summary>Knocks a hole into a house and walks through it, fells a tree, and guts a building until it gives way.</summary>
public sealed class Crumble : Playthrough
{
    protected override string Scene => "City";

    protected override void Play(Player player)
    {
        BreakIn(player, Voxels("Cafe"));
        Gut(player, Voxels("Pizzeria"));
        Fell(player, Voxels("CherryTree"));
        player.Until(() => Debris.Current.ShownCount == 0, seconds: 10).Shot("cleared");
    }

    private static VoxelObject Voxels(string name) => Scenes.Find(name)!.GetInChildren<VoxelObject>()!;

    private static void BreakIn(Player player, VoxelObject house)
    {
        var wall = house.meshFiler!.WorldBounds;
        var outside = new Vector3(wall.Center.X, 0, wall.Min.Z - 2);
        var inside = wall.Center.Flat();
        player.WalkTo(new Vector3(-8, 0, -1.5f)).AimAt(house.Owner).Shot("whole");
        Strike(player, house, new Vector3(wall.Max.X, 4.5f, wall.Center.Z), strength: 12, range: 2.2f);
        player.Wait(0.2f).Shot("burst").Wait(2).Shot("rubble");

        player.WalkTo(outside with { X = -12 }).WalkTo(outside, within: 0.4f).Face(0).Hold(Key.W, 1);
        var stoppedAt = player.Eye.Position;
        Expect(stoppedAt.Z < wall.Min.Z + 1.5f, "the wall to stop the player");
        foreach (var height in new[] { 0.6f, 1.6f })
            Strike(player, house, (stoppedAt + Vector3.Forward) with { Y = height }, strength: 8, range: 1.4f);
        player.Hold(Key.S, 0.2f).Wait(1).Face(0).Shot("hole").WalkTo(inside, within: 1.5f, seconds: 12).Face(180).Shot("inside");
        player.WalkTo(stoppedAt - Vector3.Forward * 0.5f, within: 0.5f, seconds: 12).WalkTo(outside with { X = -12 });
    }

    private static void Gut(Player player, VoxelObject house)
    {
        var bounds = house.meshFiler!.WorldBounds;
        player.WalkTo(new Vector3(4, 0, -6)).AimAt(house.Owner);
        for (var i = 0; i < 40 && house.ObjectRigidbody!.IsKinematic; i++)
        {
            var point = Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(i % 3 / 2f, 0.1f, i / 3 % 3 / 2f));
            house.AddDestruction(30, point, Vector3.Left, 3.6f);
            player.Wait(0.25f);
        }
        Expect(!house.ObjectRigidbody!.IsKinematic, "the building to give way");
        player.Shot("giving-way").Wait(3).Shot("fallen");
        Expect(house.meshFiler.WorldBounds.Center.Y < bounds.Center.Y + 1, "the ruin to lie on the ground");
    }

    private static void Fell(Player player, VoxelObject tree)
    {
        var height = tree.meshFiler!.WorldBounds.Max.Y;
        var trunk = tree.Transform.Parent!.Position + Vector3.Up;
        player.WalkTo(new Vector3(-4, 0, 6)).AimAt(tree.Owner);
        tree.AddDestruction(6, trunk, Vector3.Back, 1);
        player.Until(() => tree.meshFiler.WorldBounds.Max.Y < height - 0.5f, seconds: 4).Wait(1.5f).Shot("felled");
    }

    /// <summary>Looks at a point and hits what is in the way.</summary>
    private static void Strike(Player player, VoxelObject target, Vector3 point, float strength, float range)
    {
        var before = target.GetVoxelCount();
        var line = player.AimAt(point).Eye;
        var spot = Physics.Raycast(line.Position, line.Forward, out var hit, mask: LayerMask.Of(Layers.Default)) ? hit.Point : point;
        target.AddDestruction(strength, Vector3.Distance(spot, point) < range ? spot : point, -line.Forward, range);
        player.Until(() => target.GetVoxelCount() < before, seconds: 0.1f).Frames(2);
    }
}
