namespace Knockabout.Playtest;

/// <summary>Builds a wall across an axis and a turned blueprint, leaves build mode, and shoots a hole in the result.</summary>
public sealed class Build : Playthrough
{
    private const float WallZ = -9.75f;

    protected override string Scene => "City";

    private static List<Block> Blocks => Scenes.FindAll<Block>();

    protected override void Play(Player player)
    {
        player.Press(Key.B).UntilSeen("Place block");
        BuildWall(player);
        FollowBlueprint(player);

        var placed = Blocks.Select(block => block.Transform.Position).ToList();
        player.Press(Key.B).UntilSeen("Placing Object!").AimAt(new Vector3(1.5f, 1.2f, WallZ)).Shot("converted");
        Expect(Blocks.Count == 0 && !Placement.IsBuilding);
        Expect(placed.TrueForAll(centre =>
            Physics.OverlapSphere(centre, 0.1f).Exists(solid => solid.Get<VoxelCollider>() is not null)));
        Shoot(player);
    }

    private static void BuildWall(Player player)
    {
        // The first course by clicking the ground, the others with the key, aiming at the top of the course below.
        player.Click("Wood").Click("Brick").MoveMouse(Display.Center);
        for (var course = 0; course < 3; course++)
        {
            for (var x = -1.25f; x < 1.5f; x += 0.5f)
            {
                var below = new Vector3(x, course * 0.5f, WallZ);
                _ = course == 0 ? player.AimAt(new Vector3(0, 0, WallZ)).Tap(below) : player.AimAt(below).Press(Key.F);
            }
        }
        Expect(Blocks.Select(block => block.Transform.Position).Distinct().Count(centre => centre.Z == WallZ) == 18,
            "a wall of 18 blocks");
        player.AimAt(new Vector3(0, 0, WallZ - 1)).Shot("wall");

        var corner = new Vector3(1.25f, 1.25f, WallZ);
        player.AimAt(corner).Click("Erase").MoveMouse(Display.Center).Frames(2).Shot("erasing").Press(Key.F).Press(Key.C);
        Expect(Blocks.Count == 17 && !Blocks.Exists(block => block.Transform.Position == corner), "the corner block to be erased");
    }

    private static void FollowBlueprint(Player player)
    {
        player.Click("Blueprints").Click("Gate").MoveMouse(Display.Center).AimAt(new Vector3(4.25f, 0, -7.25f)).Press(Key.R);
        var blueprint = Scenes.Find<PresetBuildingObject>()!;
        var (cells, before) = (blueprint.CellsLeft, Blocks.Count);
        player.Shot("blueprint").Press(Key.E);

        // Aiming at a block that came from the blueprint proposes the next one.
        var foot = blueprint.Transform.PointToWorld(new Vector3(2.75f, 0.25f, -0.25f));
        player.AimAt(foot);
        for (var i = 0; i < cells; i++)
        {
            player.Press(Key.F);
            if (i == cells / 2)
                player.AimAt(foot + Vector3.Up).Shot("half-built");
        }
        player.Until(() => !blueprint.IsLive(), seconds: 1);

        var gate = Blocks.Skip(before).ToList();
        Expect(gate.Count == cells && gate.DistinctBy(block => block.Owner.Template).Count() == 3,
            "every cell to be built of its own kind");
        Expect(gate.DistinctBy(block => block.Transform.Position.X).Count() == 1, "the gate to stand turned");
    }

    private static void Shoot(Player player)
    {
        var middle = new Vector3(-0.25f, 0.75f, WallZ);
        var wall = Physics.OverlapSphere(middle, 0.1f)[0].Require<VoxelCollider>().m_VoxObject;

        // Masonry shrugs off about four bullets in five, so a dozen can all miss; forty almost never do.
        for (var shot = 0; shot < 40 && wall.GetVoxelCount() == wall.initialVoxelCount; shot++)
            player.AimAt(middle).Press(Key.F).Wait(0.25f);
        Expect(wall.GetVoxelCount() < wall.initialVoxelCount, "a hole in the wall");
        player.Shot("shot").Wait(1.5f).Shot("hole");
    }
}
