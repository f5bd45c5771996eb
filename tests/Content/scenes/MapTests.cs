/*
 * Loads real maps into a running engine and checks that they can be played. Some tests probe a map
 * with rays or let it run untouched, others walk the player through buildings, and the last ones
 * damage a structure and wait for it to collapse. Most begin with Load, which returns once the
 * voxel scene is ready, and walking tests share WalkThrough.
 */
namespace Knockabout.Tests;

public sealed class MapTests() : EngineTest(new RuntimeOptions { Scenes = SceneList.All })
{
    public static TheoryData<Map> Maps => [.. MapCatalog.All.Select(entry => entry.Map)];

    [Fact]
    public void EveryMapHasOneEntryAndItsSceneSitsAtItsIndexUnderItsName()
    {
        // Equal sorted lists mean that each map has exactly one catalogue entry, with none missing
        // or doubled.
        Assert.Equal(Enum.GetValues<Map>().Order(), MapCatalog.All.Select(entry => entry.Map).Order());
        // Load turns a Map into a scene index by a cast, so the scene order has to match the enum.
        Assert.All(Enum.GetValues<Map>(), map => Assert.Equal(map.ToString(), SceneList.All[(int)map].Name));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void AMapIsFurnishedSafeToRespawnInAndWalledIn(Map map)
    {
        Load(map);

        var structures = ((string[])["Buildings", "Carved"]).SelectMany(group => Scenes.Find(group)!.Transform.Children)
            .Select(child => child.Owner).Where(plot => plot.GetInChildren<MeshRenderer>() is { Mesh.IsEmpty: false }).ToList();
        Assert.InRange(structures.Count, 20, 150);
        Assert.InRange(structures.DistinctBy(plot => plot.Name).Count(), 6, 150);

        var scenery = LayerMask.Of(Layers.Default, Layers.Ground);
        Assert.All(GameManager.Instance.respawnPositions, point =>
        {
            // Starts 5 above the point and travels 6, ending 1 below it. The first thing hit has
            // to be ground, so a roof or prop over the point fails the test.
            Assert.True(Physics.SphereCast(new Ray(point.Position + Vector3.Up * 5, Vector3.Down), 0.5f, out var hit, 6, scenery));
            Assert.Equal(Tags.Ground, hit.Collider.Owner.Tag);
        });

        foreach (var way in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            Assert.True(Physics.Raycast(new Ray(Vector3.Up * 100, way), out var wall, 1000, LayerMask.All));
            // Steps 0.2 back from the wall and looks down from height 100 to -10, so the ground
            // has to reach the map's edge.
            Assert.True(Physics.Raycast(new Ray(wall.Point - way * 0.2f, Vector3.Down), out _, 110, scenery));
        }

        Assert.True(Physics.Raycast(new Ray(Vector3.Up * 100, Vector3.Up), out var lid, 1000, LayerMask.All));
        // The world's bounds have to include the ceiling but end above a depth of 7.
        Assert.True(GameManager.Instance.world.Contains(lid.Point) && !GameManager.Instance.world.Contains(Vector3.Down * 7));
    }

    /// <summary>A prop set down inside a wall is thrown out of it, and chips both.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void NothingBreaksOrRollsAwayAsAMapStarts(Map map)
    {
        // Load isn't used because it runs frames, and the starting positions have to be recorded
        // before anything can move.
        Scenes.LoadNow((int)map);
        // Keeps root objects made from a template that gravity can move; OfType drops those
        // without a rigid body.
        var props = Scenes.Roots.Where(root => root.Owner.Template is not null && root.Owner.Tag != Tags.Character)
            .Select(root => root.Owner.Get<RigidBody>()).OfType<RigidBody>().Where(prop => prop.UseGravity)
            .ToDictionary(prop => prop, prop => prop.Transform.Position);
        RunSeconds(3, framesPerSecond: 25);

        Assert.NotEmpty(props);
        // Selecting text makes a failure name each prop that strayed and where it started.
        Assert.Empty(props.Where(prop => Vector3.Distance(prop.Key.Transform.Position, prop.Value) > 0.3f)
            .Select(prop => $"{prop.Key.Owner.Name} at {prop.Value}"));
        Assert.Empty(Scenes.FindAll<VoxelObject>().Where(voxels => voxels.GetVoxelCount() < voxels.initialVoxelCount)
            .Select(voxels => $"{voxels.Transform.Parent} at {voxels.Transform.Position}"));
    }

    /// <summary>Paths are in voxels of the model, from outside its door to an upper floor.</summary>
    [Theory]
    [InlineData("Cafe", 20, new[] { 0, 26, 0, 15, -15, 16, -15, -16, -6, -16 })]
    [InlineData("TealFlats", 12, new[] { 0, 26, 0, 15, -23, 16, -23, -16, -16, -16 })]
    [InlineData("YellowHouse", 12, new[] { -6, 24, -6, 14, -11, 14, -11, -14, -5, -14 })]
    public void ThePlayerCanWalkInAtTheDoorAndUpTheStairs(string model, int floor, int[] path)
    {
        Load(Map.City);

        // The path is a flat list of x and z pairs: the Cafe starts at (0, 26) and ends at (-6,
        // -16).
        var height = WalkThrough(model, path.Chunk(2).Select(stop => new Vector3(stop[0], 0, stop[1])));

        // The Cafe's floor of 20 expects a height of 21 voxels, give or take 0.4.
        Assert.Equal(floor + 1, height, 0.4f);
    }

    /// <summary>The stairs wind clockwise from the door, sixteen steps to a turn and a voxel to a step.</summary>
    [Theory]
    [InlineData(Map.Farm, "Windmill", 32)]
    [InlineData(Map.Cubeshire, "WizardTower", 62)]
    public void ThePlayerCanClimbSpiralStairs(Map map, string model, int steps)
    {
        Load(map);
        // Each step turns 22.5 degrees at a radius of 7 voxels, so 32 steps make two full turns.
        var turns = Enumerable.Range(0, steps).Select(step => Rotations.Yaw(step * 360f / 16) * Vector3.Forward * 7);

        // The walk begins 22 voxels out in front, before the first stair.
        var height = WalkThrough(model, turns.Prepend(Vector3.Forward * 22));

        Assert.InRange(height, steps - 2, steps + 2);
    }

    [Fact]
    public void ATowerThatLosesItsFrontFootTopplesAndBreaksWhereItLands()
    {
        Load(Map.City);
        var hotel = Scenes.Find("Hotel")!.GetInChildren<VoxelObject>()!;
        foreach (var (x, z) in new[] { (-26, 34), (-18, 34), (-26, 39), (-18, 39) })
        {
            hotel.AddDestruction(30, new Vector3(x, 0, z), Vector3.Back, 5);
            RunFrames(6);
        }
        // Counted after the hits, so the wait below sees only voxels lost later: from 10,000 it
        // needs fewer than 9,000.
        var undermined = hotel.GetVoxelCount();

        RunUntil(() => hotel.GetVoxelCount() < 0.9f * undermined, seconds: 12);

        // The model's forward axis points up while it stands, as VOX files have z up, so a large
        // angle to world up means that it fell over.
        Assert.True(hotel.meshFiler!.Transform.Forward.AngleTo(Vector3.Up) > 30);
    }

    [Fact]
    public void AWreckedWindmillDropsItsSails()
    {
        Load(Map.Farm);
        var mill = Scenes.Find("Windmill")!;
        var (sails, tower) = (mill.Transform.Find("Sails")!, mill.Transform.Find("Body Voxels")!.Owner.Require<VoxelObject>());
        var (height, angle) = (sails.Position.Y, sails.Rotation);
        RunSeconds(1);
        // The sails should turn about 18 degrees in a second, which shows that they spin before
        // the tower is hit.
        Assert.Equal(18, angle.AngleTo(sails.Rotation), 1f);

        // Strikes the tower 3 below the sails, not the sails themselves, so their fall has to come
        // from losing support.
        tower.AddDestruction(200, sails.Position + Vector3.Down * 3, Vector3.Up, 9);

        RunUntil(() => sails.Position.Y < height - 2);
    }

    private void Load(Map map)
    {
        Scenes.LoadNow((int)map);
        // Loading the scene isn't enough: voxel objects are ready only once the helper reports
        // that it is done.
        RunUntil(() => Scenes.Find<LoadVoxelSceneHelper>()!.IsDone);
    }

    /// <summary>Walks the player along a path in a building's voxels, and answers the height reached, in voxels.</summary>
    private float WalkThrough(string model, IEnumerable<Vector3> path)
    {
        const float Voxel = 0.25f;
        var house = Scenes.Find(model)!.Transform;
        // Turns voxel offsets into world positions, following the building's own rotation and a
        // voxel's size of 0.25.
        var stops = path.Select(stop => house.Position + house.Rotation * stop * Voxel).ToList();
        var player = CameraFreelookController.Instance;
        // With the controller disabled, the Move call below is what drives the player along the
        // path.
        player.Enabled = false;
        player.Transform.Position = stops[0];

        foreach (var stop in stops)
        {
            // The condition also does the walking: each time it is checked, the player moves one
            // step. A blocked player doesn't arrive within the 4 seconds allowed.
            RunUntil(() =>
            {
                // Stops lie at the building's base height, so height is left out; otherwise a
                // player upstairs would never come within 0.3 of one.
                var way = (stop - player.Transform.Position).Flat();
                // Moves at most 0.08 towards the stop, and a little downwards to stay on the
                // stairs.
                player.m_characterController.Move(way.ClampLength(0.08f) + Vector3.Down * 0.05f);
                return way.Length() < 0.3f;
            }, seconds: 4);
        }

        // Measured from world height 0, not from the building: 5.25 becomes 21 voxels.
        return player.Transform.Position.Y / Voxel;
    }
}
