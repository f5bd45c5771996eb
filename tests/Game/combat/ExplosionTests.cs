/*
 * Sets off blasts, bombs, mines, area damage, bubbles and shockwaves and checks whom they reach,
 * how hard and how often. Bomb builds a bare charge with round numbers, set off by calling
 * DoExploision, which makes fall-off and limits easy to work out. The ready-made explosives are
 * instead dropped, landed on or shot at, so that their own triggers are tested. Dummies record the
 * blows, and whether an object is still live shows whether it went off.
 */
using Shardmere;
using DestructionType = Shardmere.DestructionData.DestructionType;

namespace Knockabout.Tests;

public class ExplosionTests : CombatTest
{
    /// <summary>
    /// 10 m up, so that the ground lies beyond the 4 m reach of Bomb and takes no part.
    /// </summary>
    private static readonly Vector3 Centre = new(30, 10, 0);

    [Fact]
    public void ABlastFallsOffToItsRimAndGoesOffOnlyOnce()
    {
        // Both are 1 m cubes, so their near faces lie at 1 m and 4.1 m; the second is just beyond
        // the reach of 4 m.
        var (near, outside) = (DummyAt(Centre + Vector3.Right * 1.5f, size: 1), DummyAt(Centre + Vector3.Left * 4.6f, size: 1));
        var bomb = Bomb(Centre);
        bomb.DoExploision();
        bomb.DoExploision();
        RunFrames(5);

        var (point, blow) = Assert.Single(near.Hits);
        AssertNear(Centre + Vector3.Right, point, 0.01f);
        // At 1 m of 4 m three quarters are left: strength 8 becomes 6, radius 4 becomes 3, and
        // damage 101 becomes 75.75, cut down to 75.
        AssertNear(new Vector3(6, 3, 75), new Vector3(blow.Strength, blow.Radius, blow.Damage), 0.05f);
        Assert.Empty(outside.Hits);
        Assert.False(bomb.IsLive());
    }

    [Fact]
    public void ABlastHitsNoMoreCollidersThanItsLimit()
    {
        // Twelve dummies on a circle, 30 degrees apart and all 2 m away, so none is favoured by
        // distance.
        var crowd = Enumerable.Range(0, 12).Select(i => DummyAt(Centre + Rotations.Yaw(i * 30) * Vector3.Forward * 2)).ToList();
        var bomb = Bomb(Centre);
        // Otherwise the bomb's own collider could take one of the ten places.
        bomb.Require<Collider>().Enabled = false;
        bomb.DoExploision();
        Assert.Equal(10, crowd.Sum(dummy => dummy.Hits.Count));
    }

    [Fact]
    public void AChainGoesOffAsAWave()
    {
        // At 3 m apart with a reach of 4 m, each bomb touches only its neighbours, and the third
        // is 6 m from the first.
        var chain = Enumerable.Range(0, 3).Select(i => Bomb(Centre + Vector3.Right * (3 * i))).ToList();
        chain[0].DoExploision();
        var left = new List<int>();
        for (var frame = 0; frame < 10; frame++)
        {
            RunFrames();
            left.Add(chain.Count(bomb => bomb.IsLive()));
        }
        // Distinct drops repeated counts, so the frames between two blasts do not matter, but two
        // bombs going off in the same frame would skip a number and fail.
        Assert.Equal([2, 1, 0], left.Distinct());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void AnAirBombBearsOnlyAGentleDrop(float height, bool survives)
    {
        var bomb = Explosives.AirBomb.Instantiate(new Vector3(30, height, 0));
        RunSeconds(2);
        Assert.Equal(survives, bomb.IsLive());
    }

    [Fact]
    public void AMineWaitsForSomethingToLandOnItAndSetsOffItsNeighbour()
    {
        var mine = Explosives.LandMine.Instantiate(new Vector3(30, 1, 0));
        var barrel = Explosives.Barrel.Instantiate(new Vector3(32, 1, 0));
        // Both drop from 1 m and come to rest; their own landing must not set them off.
        RunSeconds(2);
        Assert.True(mine.IsLive() && barrel.IsLive());
        // Falls on the mine alone; the barrel 2 m away has to go by the mine's blast.
        Props.Crate.Instantiate(new Vector3(30, 1, 0));
        RunSeconds(1);
        Assert.False(mine.IsLive() || barrel.IsLive());
    }

    [Fact]
    public void ABulletSetsOffABarrel()
    {
        var barrel = Explosives.Barrel.Instantiate(new Vector3(30, 0.5f, 10));
        Mounted(Guns.Pistol, new Vector3(30, 0.5f, 0)).Shot();
        RunUntil(() => !barrel.IsLive(), seconds: 0.3f);
    }

    [Fact]
    public void AreaDamageBurstsAndThenHitsAtItsIntervalWhileItIsOn()
    {
        var dummy = DummyAt(Centre + Vector3.Right);
        var source = new Template("Area", root => root.AddAreaDamage(range: 2, every: 0.5f, damage: 10, pieces: 1, carve: 1))
            .Instantiate(Centre);
        // No frame has run yet, so the first burst must come from the instantiation itself.
        Assert.Single(dummy.Hits);
        // At every 0.5 s, 1.3 s adds the hits at 0.5 and 1.0 s, which makes three with the first
        // burst.
        RunSeconds(1.3f);
        Assert.Equal(3, dummy.Hits.Count);
        source.SetActive(false);
        RunSeconds(1);
        Assert.Equal(3, dummy.Hits.Count);
    }

    [Fact]
    public void AreaDamageCarvesItsShapeAndScaleOutOfAJobBasedObject()
    {
        var scene = new SceneObject("Castle");
        Carvables.AddManager(scene);
        var wall = Carvables.Place(scene, "CastleWall", Centre).GetInChildren<DynamicVoxelObj>()!;
        var asked = new List<(DestructionType Shape, float Range)>();
        // Notes what each blast asks for, not how many voxels it removes, so the wall's material
        // has no say in the result.
        wall.onVoxelsDestroyed += (_, request) =>
            asked.Add((request.DestructionDate.destructionType, request.DestructionDate.range));
        var area = new Template("Area", root => root.AddAreaDamage(range: 2, every: null, damage: 0, pieces: 0, carve: 1.5f))
            .Instantiate(Centre + Vector3.Up * 2).GetInChildren<RangeCollider>()!;
        area.Transform.LocalScale = new Vector3(2);

        foreach (var shape in Enum.GetValues<DestructionType>())
        {
            RunSeconds(0.5f);
            (area.destructionType, area.useObjScale) = (shape, shape == DestructionType.Cube);
            area.DoExploision();
        }

        // Only the cube uses the object's scale, so its 1.5 is doubled to 3. The last blast is
        // followed by no frame, so the event has to be raised within DoExploision.
        Assert.Equal([(DestructionType.Sphere, 1.5f), (DestructionType.Line, 1.5f), (DestructionType.Cube, 3)], asked);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(5f, 1)]
    [InlineData(50f, 0)]
    public void ABubbleBurstsOnItsTargetOrWithoutOneButNotOutOfReach(float? distance, int bursts)
    {
        var bubble = Shots.SeekingBubble.Instantiate(Centre).Require<BubbleBullet>();
        if (distance is { } metres)
            bubble.MoveToTarget(Box(Centre + Vector3.Right * metres).Transform);
        // In each case the bubble must be gone by 3.2 s; what differs is whether it left a burst
        // behind.
        RunUntil(() => !bubble.IsLive(), seconds: 3.2f);
        Assert.Equal(bursts, CountOf(WeaponEffects.BubbleBurst));
    }

    [Fact]
    public void AShockwaveThrowsEachLooseBodyOnceHoweverManyCollidersItHas()
    {
        var (single, twin, held) = (Crate(Vector3.Right, 1), Crate(Vector3.Left, 2), Crate(Vector3.Forward, 1));
        held.IsKinematic = true;
        new SceneObject("Wave") { Transform = { Position = Centre } }.Add<Shockwave>(wave => (wave.radius, wave.speed) = (4, 10));
        RunFrames();

        Assert.InRange(single.Velocity.Length(), 5, 10);
        // Two colliders must not mean two pushes: the twin has the same mass as the single crate
        // and has to leave at the same speed.
        Assert.Equal(single.Velocity.Length(), twin.Velocity.Length(), 0.01f);
        Assert.True(twin.Velocity.X < 0);
        AssertNear(Vector3.Zero, held.Velocity);
    }

    /// <summary>
    /// Two boxes sit at -0.2 and 0.2 and one sits at 0, so the centre of mass is the same. Gravity
    /// is off, so that the velocity read afterwards is the push alone.
    /// </summary>
    private static RigidBody Crate(Vector3 side, int boxes)
    {
        var crate = new SceneObject("Crate") { Transform = { Position = Centre + (side * 2) } };
        // Boxes side by side across the line to the blast, so that the centre of mass stays where one box would be.
        for (var i = 0; i < boxes; i++)
            crate.Child($"Box {i}", Vector3.Forward * (0.2f * ((2 * i) - boxes + 1))).Add<BoxCollider>(box => box.Size = new Vector3(0.3f));
        return crate.Add<RigidBody>(body => (body.Mass, body.UseGravity) = (20, false));
    }

    /// <summary>
    /// The small collider is what lets a neighbour's blast find the bomb in a chain.
    /// </summary>
    private static ExploisionObject Bomb(Vector3 position)
    {
        var bomb = new SceneObject("Bomb") { Transform = { Position = position } };
        bomb.Add<SphereCollider>(sphere => sphere.Radius = 0.1f);
        return bomb.Add<ExploisionObject>(blast =>
            (blast.exloisionRange, blast.destructionStrength, blast.damage, blast.attackLayerMask) = (4, 8, 101, LayerMask.All));
    }
}
