/*
 * Releases animals in a sandbox and follows their minds through falling, resting and travelling,
 * and through being held, knocked over or killed. Release creates the animal and runs two frames;
 * the tests then wait on the state, the travel speed or the ragdoll, and use WayOf for the level
 * distance still to go. Because destinations vary, waits ask for enough remaining distance before
 * measuring, and their time limits are generous.
 */
namespace Knockabout.Tests;

public sealed class AnimalTests : SandboxTest
{
    private static readonly Vector3 Field = new(0, 0, 40);

    [Fact]
    public void AWalkerLandsRestsAndThenTravelsFacingItsWay()
    {
        var mind = Release(Animals.Cow, Field + Vector3.Up * 12);
        RunSeconds(1.2f);
        Assert.Equal(TypeStateAnimal.Falling, mind.TypeStateAnimal);

        RunUntil(() => mind.TypeStateAnimal == TypeStateAnimal.Idle);
        Assert.Equal(0, mind.Transform.Position.Y, 0.05f);

        // More than 3 units must remain, so that the animal is still under way after the 0.7 s it
        // gets to turn and reach its speed.
        RunUntil(() => mind.TypeStateAnimal == TypeStateAnimal.Chase && WayOf(mind).Length() > 3, seconds: 60);
        RunSeconds(0.7f);
        Assert.InRange(mind.Transform.Forward.AngleTo(WayOf(mind)), 0, 10);
        Assert.Equal(mind._speed, mind._animalCtrl.TravelSpeed, mind._speed * 0.2f);

        RunUntil(() => mind.TypeStateAnimal == TypeStateAnimal.Idle, seconds: 15);
        Assert.InRange(WayOf(mind).Length(), 0, 0.7f);
    }

    [Fact]
    public void AFlierClimbsToItsHeightAndNeverRests()
    {
        var mind = Release(Animals.Parrot, Field + Vector3.Up);
        RunUntil(() => mind.TypeStateAnimal == TypeStateAnimal.Chase);
        // 300 rounds of two frames watch the state for ten seconds, so a short rest in between
        // would be noticed.
        for (var i = 0; i < 300; i++)
        {
            RunFrames(2);
            Assert.Equal(TypeStateAnimal.Chase, mind.TypeStateAnimal);
        }

        Assert.Equal(mind._heightFly, mind.Transform.Position.Y, 0.6f);
    }

    [Fact]
    public void NoDestinationLiesBehindAWall()
    {
        // Relative to Field the box spans X from 2 to 22 and Z from -10 to 10, which is the region
        // ruled out below.
        Box(Field + new Vector3(12, 0, 0), size: 20);
        var mind = Release(Animals.Horse, Field);

        // The query is lazy, so each position is read straight after the GetTarget call that set
        // it. Reading them after all the calls would repeat the last one.
        var chosen = Enumerable.Range(0, 100).Where(_ => mind.GetTarget()).Select(_ => mind.Target.Position - Field).ToList();

        // A failed search returns false and is left out. The range demands that some of the 100
        // searches fail and that a fair share succeed.
        Assert.InRange(chosen.Count, 30, 90);
        Assert.DoesNotContain(chosen, place => place.X > 2 && MathF.Abs(place.Z) < 10);
    }

    [Fact]
    public void ItGivesUpAtAFenceThatItCanSeeOver()
    {
        var mind = Release(Animals.Pig, Field);
        RunUntil(() => mind.TypeStateAnimal == TypeStateAnimal.Chase && WayOf(mind).Length() > 4, seconds: 90);
        // Half the size is 2 and the centre is lowered by 1.2, so the top stands only 0.8 above
        // the animal's position, and the near face is 1.2 ahead of it.
        var fence = Box(mind.Transform.Position + WayOf(mind).Normalized() * 3.2f + Vector3.Down * 1.2f, size: 4);
        fence.Transform.Rotation = Rotations.Look(WayOf(mind));

        RunUntil(() => mind.TypeStateAnimal == TypeStateAnimal.Idle, seconds: 5);
        // Arriving would leave at most about 0.7, so more than 2 shows that it stopped short.
        Assert.True(WayOf(mind).Length() > 2);
    }

    [Fact]
    public void AHeldAnimalStopsAndGoesOnWhenItIsLetGo()
    {
        var mind = Release(Animals.Dog, Field);
        // Enough of the way must be left for the animal to have somewhere to go once it is
        // released.
        RunUntil(() => mind._animalCtrl.TravelSpeed > 1 && WayOf(mind).Length() > 3, seconds: 40);

        mind._animalCtrl.OnDrag();
        RunSeconds(1);
        Assert.InRange(mind._animalCtrl.TravelSpeed, 0, 0.05f);

        mind._animalCtrl.OffDrag();
        RunSeconds(0.4f);
        Assert.True(mind._animalCtrl.TravelSpeed > 1);
    }

    [Fact]
    public void ABowledOverAnimalGetsUpAndWandersOn()
    {
        var mind = Release(Animals.Sheep, Field);
        var boulder = Box(Field + new Vector3(-3, 0.7f, 0)).Add<RigidBody>(body => body.Mass = 400);
        boulder.Velocity = Vector3.Right * 14;

        RunUntil(() => mind._animalCtrl.ragdoll.IsFalling, seconds: 1);
        // The speed is checked along with the state, so that being in Chase without actually
        // moving does not count as recovered.
        RunUntil(() => mind.TypeStateAnimal == TypeStateAnimal.Chase && mind._animalCtrl.TravelSpeed > 0.5f, seconds: 25);
        Assert.Equal(1, mind.Transform.Up.Y, 0.01f);
    }

    /// <summary>Its limbs only follow the animation: what strikes its head alone would otherwise be stopped dead.</summary>
    [Fact]
    public void ABlowOnTheHeadAloneBowlsItOver()
    {
        var mind = Release(Animals.Cow, Field);
        // Holding the animal keeps its head in place while the block is aimed at it.
        mind._animalCtrl.OnDrag();
        RunSeconds(1);
        var head = mind._animalCtrl.ragdoll.Bones.Single(bone => bone.Owner.Name.StartsWith("Head", StringComparison.Ordinal));
        // Points level from the body out to the head. The block starts 1.5 beyond the head and
        // flies back at 8, so it meets the head before the body.
        var away = (head.Position - mind.Transform.Position).Flat().Normalized();
        var block = Box(head.Position + (away * 1.5f) + (Vector3.Up * 0.1f), size: 0.4f).Add<RigidBody>(body => body.Mass = 200);
        block.Velocity = -away * 8;

        RunUntil(() => mind._animalCtrl.ragdoll.IsFalling, seconds: 1);
    }

    [Fact]
    public void OneThatDiesRestingNeverRunsAgainAndTakesItsMarkerAlong()
    {
        var mind = Release(Animals.Dog, Field);
        RunUntil(() => mind.TypeStateAnimal == TypeStateAnimal.Idle);
        // Fetched while the animal lives, so that the marker can still be checked once its owner
        // is gone.
        var marker = mind.Target;

        mind.Transform.Find("Head Voxels")!.Owner.Require<VoxelObject>().AddDestruction(100, Field, Vector3.Up, 5);
        RunUntil(() => !mind._animalCtrl._isAlive);
        // The body still lies there after 9 s and is gone after 10.2 s, so the removal has to fall
        // between the two checks.
        RunSeconds(9);
        Assert.Null(mind.currentState);
        Assert.True(mind._animalCtrl.ragdoll.IsFalling);

        RunSeconds(1.2f);
        Assert.False(mind.IsLive() || marker.IsLive());
    }

    [Fact]
    public void EveryKindKeelsOverWhenItDies()
    {
        // Placed 6 apart, so that one falling animal does not topple the next.
        var minds = AnimalsTab.Tab.Select((item, i) => Release(item.spawnObject, Field + Vector3.Right * 6 * i)).ToList();

        minds.ForEach(mind => mind._animalCtrl.Death());
        RunSeconds(3);

        // An Up.Y above 0.7 means leaning less than about 45 degrees. Fliers are exempt, and the
        // names of those still upright appear in the failure message.
        Assert.Empty(minds.Where(mind => !mind.IsFly && mind.Transform.Find("Body")!.Up.Y > 0.7f).Select(mind => mind.Owner.Name));
    }

    private static Vector3 WayOf(AnimalAIController mind) => (mind.Target.Position - mind.Transform.Position).Flat();

    private AnimalAIController Release(Template animal, Vector3 place)
    {
        var mind = animal.Instantiate(place).Require<AnimalAIController>();
        RunFrames(2);
        return mind;
    }
}
