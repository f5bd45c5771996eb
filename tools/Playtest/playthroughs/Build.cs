namespace Knockabout.Playtest;

/// <summary>Builds a wall across an axis and a turned blueprint, leaves build mode, and shoots a hole in the result.</summary>
public sealed class Build : Playthrough
{
    private const float WallZ = -9.75f;

    protected override string Scene => "City";

    private static List<Block> Blocks => Scenes.FindAll<Block>();

    private static float Size => Placement.Instance.blockSize;

    /// <summary>The centre of a cell of the grid.</summary>
    private static float Centre(int cell) => (cell + 0.5f) * Size;

    protected override void Play(Player player)
    {
        player.Press(Key.B).UntilSeen("Place block");
        BuildWall(player);
        FollowBlueprint(player);

        var placed = Blocks.Select(block => block.Transform.Position).ToList();
        player.WalkTo(new Vector3(0.5f, 0, WallZ - 3), within: 0.5f);
        player.Press(Key.B).UntilSeen("Placing Object!").AimAt(new Vector3(0.5f, Centre(1), WallZ)).Shot("converted");
        Expect(Blocks.Count == 0 && !Placement.IsBuilding);
        Expect(placed.TrueForAll(centre =>
            Physics.OverlapSphere(centre, 0.1f).Exists(solid => solid.Get<VoxelCollider>() is not null)));
        Shoot(player);
    }

    private static void BuildWall(Player player)
    {
        // Blocks are placed within arm's reach, so the player steps up to the line of the wall and looks down.
        player.WalkTo(new Vector3(0, 0, WallZ - 0.5f), within: 0.2f).Face(0, -50);
        Expect(Math.Abs(WallZ - player.Eye.Position.Z) is > 0.45f and < 0.9f, "to stand just before the line of the wall");

        // The first course by clicking the ground, the others with the key, aiming at the top of the course below. From
        // so near, a block hides the top of the one beyond it below, so each course goes from the ends inwards.
        player.Click("Wood").Click("Brick").MoveMouse(Display.Center);
        for (var course = 0; course < 3; course++)
        {
            foreach (var column in (int[])[-3, 2, -2, 1, -1, 0])
            {
                var below = new Vector3(Centre(column), course * Size, WallZ);
                _ = course == 0 ? player.AimAt(new Vector3(0, 0, WallZ)).Tap(below) : player.AimAt(below).Press(Key.F);
            }
        }
        Expect(Blocks.Select(block => block.Transform.Position).Distinct().Count(centre => Math.Abs(centre.Z - WallZ) < 0.01f) == 18,
            "a wall of 18 blocks");
        player.Hold(Key.S, 0.3f).AimAt(new Vector3(0, 0, WallZ - 0.5f)).Shot("wall");
        player.WalkTo(new Vector3(0, 0, WallZ - 0.5f), within: 0.2f);

        var corner = new Vector3(Centre(2), Centre(2), WallZ);
        player.AimAt(corner).Click("Erase").MoveMouse(Display.Center).Frames(2).Shot("erasing").Press(Key.F).Press(Key.C);
        Expect(Blocks.Count == 17 && !Blocks.Exists(block => Vector3.Distance(block.Transform.Position, corner) < 0.01f), "the corner block to be erased");
    }

    private static void FollowBlueprint(Player player)
    {
        // The player sets it down from in front of it, and builds it from beside its foot.
        var place = new Vector3(3.5f, 0, -8);
        player.WalkTo(place + (Vector3.Forward * 0.9f), within: 0.15f).Face(180, -60);
        player.Click("Blueprints").Click("Gate").MoveMouse(Display.Center).AimAt(place).Press(Key.R);
        var blueprint = Scenes.Find<PresetBuildingObject>()!;
        var (cells, before) = (blueprint.CellsLeft, Blocks.Count);
        player.Shot("blueprint").Press(Key.E);
        Expect(Vector3.Distance(blueprint.Transform.Position, place) < 0.5f, "the blueprint where the player aimed");

        // Aiming at a block that came from the blueprint proposes the next one.
        var foot = blueprint.Transform.PointToWorld(new Vector3(Centre(5), Centre(0), Centre(-1)));
        player.WalkTo(foot + new Vector3(-0.9f, 0, 0.2f), within: 0.15f);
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
        var middle = new Vector3(Centre(-1), Centre(1), WallZ);
        var wall = Physics.OverlapSphere(middle, 0.1f)[0].Require<VoxelCollider>().m_VoxObject;

        // Masonry shrugs off about four bullets in five, so a dozen can all miss; forty almost never do.
        for (var shot = 0; shot < 40 && wall.GetVoxelCount() == wall.initialVoxelCount; shot++)
            player.AimAt(middle).Press(Key.F).Wait(0.25f);
        Expect(wall.GetVoxelCount() < wall.initialVoxelCount, "a hole in the wall");
        player.Shot("shot").Wait(1.5f).Shot("hole");
    }
}
