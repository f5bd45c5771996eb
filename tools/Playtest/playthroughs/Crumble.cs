namespace Knockabout.Playtest;

/// <summary>
/// Blows a hole into a shop front, watches its rubble fall and lie in the street until its time is up, and walks through
/// the hole; then fells a tree.
/// </summary>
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
        var earlier = Scenes.FindAll<VoxelFragment>();
        Fire(player, shop);
        WatchRubble(player, Scenes.FindAll<VoxelFragment>().Except(earlier).ToList(), street: shop.meshFiler!.WorldBounds.Min.Y);
        player.Face(90, 10).Shot("hole");

        player.WalkTo(wall, seconds: 5).Down(Key.Space).WalkTo(inside, seconds: 5).Up(Key.Space).Face(270).Shot("inside");
        player.Down(Key.Space).WalkTo(wall, seconds: 5).WalkTo(firingPlace).Up(Key.Space);
    }

    /// <summary>From the frame of a hit: its fragments are bodies, land, lie still, and are gone after 5 to 9 s.</summary>
    private static void WatchRubble(Player player, List<VoxelFragment> pieces, float street)
    {
        var released = Clock.RealTime;
        Expect(pieces.Count > 20, "the rocket to knock out a heap of fragments");
        Expect(pieces.TrueForAll(piece => piece.Get<RigidBody>() is { IsKinematic: false } && piece.Get<Collider>() is not null),
            "every fragment to be a body with a collider");
        player.Wait(0.4f).Shot("rubble-falling").Wait(1.5f).Face(90, -25).Shot("rubble");
        player.Wait(released + 4.5f - Clock.RealTime);
        Expect(pieces.TrueForAll(IsShown), "every fragment to be there still after 4.5 s");
        var lying = pieces.FindAll(piece => piece.Transform.Position.Y is var y && y > street - 0.3f && y < street + 1.2f);
        Expect(lying.Count > pieces.Count * 0.8f, $"most fragments to lie in the street ({lying.Count} of {pieces.Count})");
        // The blast's shockwave flings the lightest far down the street, where a few are still tumbling.
        var still = pieces.FindAll(piece => piece.Require<RigidBody>().Velocity.Length() < 0.5f);
        Expect(still.Count > pieces.Count * 0.8f, $"the rubble to lie still ({still.Count} of {pieces.Count})");

        var gone = new Dictionary<VoxelFragment, float>();
        player.Until(() =>
        {
            foreach (var piece in pieces)
            {
                if (!IsShown(piece))
                    gone.TryAdd(piece, Clock.RealTime - released);
            }
            return gone.Count == pieces.Count;
        }, seconds: 6);
        Expect(gone.Values.All(seconds => seconds is > 4.99f and < 9.1f),
            $"the rubble to go after 5 to 9 s ({gone.Values.Min()} to {gone.Values.Max()})");
        Expect(Debris.Current.WithoutBodyCount == 0);
    }

    /// <summary>One whose time is up is hidden, and may be released again by a later hit.</summary>
    private static bool IsShown(VoxelFragment piece) => piece.IsLive() && piece.Owner.IsActive;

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
