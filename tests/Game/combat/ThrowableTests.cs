/*
 * Covers things that are thrown or set to go off: their arcs, fuses, impacts, and what a black
 * hole does to its surroundings. HoldTrigger aims and lets go, which throws and lights the weapon;
 * RunUntil or RunSeconds then carries it to its end, and IsLive tells whether it has gone off.
 * Effects are counted with CountOf to prove that they appear once and not twice. The charge and
 * the hole run on longer timetables, where each wait counts from the steps before it.
 */
namespace Knockabout.Tests;

public class ThrowableTests : CombatTest
{
    [Fact]
    public void AGrenadeFliesAlongItsArcAndGoesOffWhenItsFuseEnds()
    {
        var grenade = Take<GrenadeController>(Throwables.Grenade);
        HoldTrigger(grenade, 0.1f);
        // Both are read directly after the release: the end of the drawn arc to compare the flight
        // with, and the time from which the two-second fuse is measured.
        var (arc, thrownAt) = (grenade.currentTrajectory.linePoints[^1], Clock.Time);
        Assert.False(grenade.currentTrajectory.lineRenderer.Enabled);

        RunUntil(() => grenade.Transform.Position.Z >= arc.Z);
        AssertNear(arc, grenade.Transform.Position, tolerance: 0.3f);
        Assert.Null(Holder.currentWeapone);
        RunUntil(() => !grenade.IsLive());
        Assert.Equal(2, Clock.Time - thrownAt, 0.05f);
    }

    [Fact]
    public void ADownwardArcRunsAheadOfTheHand()
    {
        var grenade = Throwables.Grenade.Instantiate().Require<GrenadeController>();
        // The first point is the start itself and is skipped; every later one must lie below and
        // ahead of it.
        grenade.currentTrajectory.UpdateTrajectory(new Vector3(0, -200, 200), grenade.rb!, Vector3.Zero);
        Assert.All(grenade.currentTrajectory.linePoints.Skip(1), point => Assert.True(point is { Y: < 0, Z: > 0 }));
    }

    [Theory]
    [InlineData("Grenade", false)]
    [InlineData("Firework", true)]
    [InlineData("Black Hole Bomb", true)]
    public void OnlySomeGoOffOnImpactAndThoseOnlyOnce(string name, bool onImpact)
    {
        Box(new Vector3(0, 3, 9), size: 6);
        var bomb = Take<FusedThrowable>(SpawnCatalog.Named(name).spawnObject);
        HoldTrigger(bomb, 0.1f);

        // The box's near face is six metres ahead, within reach in this time. The grenade's
        // two-second fuse has not run out yet, so it must still be there after the bump.
        RunSeconds(0.8f);

        Assert.Equal(onImpact, !bomb.IsLive());
        Assert.Equal(name == "Black Hole Bomb" ? 1 : 0, CountOf(BombFx.BlackHole));
    }

    /// <summary>The rocket sets off only the charge; the rest has to go off with it.</summary>
    [Theory]
    [InlineData("Atomic Bomb")]
    [InlineData("Black Hole Bomb")]
    public void OneLyingInTheWayOfARocketGoesOffWhole(string name)
    {
        var bomb = SpawnCatalog.Named(name).spawnObject.Instantiate(new Vector3(30, 0.5f, 6));
        RunSeconds(1);
        // The launcher takes X and Y from the centre of the bomb's collider and stands at Z = 0,
        // so the rocket flies straight into it.
        Mounted(Guns.RocketLauncher, bomb.Require<Collider>().Bounds.Center with { Z = 0 }).Shot();

        RunUntil(() => !bomb.IsLive(), seconds: 1);

        Assert.Equal(name == "Atomic Bomb" ? 1 : 0, CountOf(BombFx.AtomicCloud));
        Assert.Equal(name == "Black Hole Bomb" ? 1 : 0, CountOf(BombFx.BlackHole));
    }

    [Fact]
    public void OneThatWasThrownAwayUnlitIsLitOnlyByAimingItAgain()
    {
        var grenade = Take<GrenadeController>(Throwables.Grenade);
        Holder.ThrowWp();
        // Letting go without having aimed must not light the fuse. The three seconds that follow
        // are longer than the fuse would burn.
        grenade.SetUnAttack();
        RunSeconds(3);
        Assert.True(grenade.IsLive());

        HoldTrigger(grenade, 0.1f);
        RunSeconds(2.1f);
        Assert.False(grenade.IsLive());
    }

    [Theory]
    [InlineData("Grenade")]
    [InlineData("Firework")]
    public void APersonThrowsItAheadWhenTheAttackEnds(string name)
    {
        var bomb = SpawnCatalog.Named(name).spawnObject.Instantiate(new Vector3(20, 1, 5)).Require<FusedThrowable>();
        var hand = PersonHolding(bomb);
        hand.SetAttack();
        RunSeconds(1);
        // A held attack only aims: after a full second the bomb is still in the hand, and it
        // leaves only when the attack ends.
        Assert.Same(bomb, hand.currentWeapone);

        hand.SetUnAttack();
        RunSeconds(0.8f);

        Assert.Null(hand.currentWeapone);
        Assert.True(bomb.Transform.Position is { X: > 16 and < 24, Z: > 5 }, $"{bomb.Transform.Position}");
        RunUntil(() => !bomb.IsLive(), seconds: 2);
    }

    [Fact]
    public void AChargeUsedTwiceCountsOnce()
    {
        var charge = Throwables.TimedCharge.Instantiate(new Vector3(30, 0, 0)).Require<C4>();
        charge.countDownTime = 15;
        charge.Active();
        RunSeconds(0.5f);
        charge.Active();

        // This is 6.2 seconds after the first use. The 8.8 left are shown rounded up as 9, and
        // beeps at 0 to 6 seconds make seven.
        RunSeconds(5.7f);
        Assert.Equal(("00:09", 7), (charge.timerCountdown.Text, Audio.TimesHeard("Beep")));
        // Now 14.9 seconds have passed, and the last wait leads to 15.1. Had the second use
        // restarted the count, the charge would live until 15.5.
        RunSeconds(8.7f);
        Assert.True(charge.IsLive());
        RunSeconds(0.2f);
        Assert.False(charge.IsLive());
    }

    [Fact]
    public void ABodyTwiceAsFarIsPulledTwiceAsHard()
    {
        var hole = new SceneObject("Hole") { Transform = { Position = new Vector3(20, 10, 0) } };
        hole.AddSphereTrigger(radius: 5).Add<BlackHoleGravityCollision>();
        RigidBody At(float x) => Box(hole.Transform.Position + Vector3.Right * x).Add<RigidBody>(body => body.UseGravity = false);
        var (near, far) = (At(1), At(-2));

        RunSeconds(0.1f);

        Assert.True(near.Velocity.X < 0);
        // The bodies are on opposite sides, at 1 and -2, so a pull towards the centre gives
        // velocities of opposite sign, the farther one twice as large.
        Assert.Equal(-2 * near.Velocity.X, far.Velocity.X, 0.01f);
    }

    [Fact]
    public void AHoleSwallowsThingsWholeButNeitherTheGroundNorWhatThePlayerIsIn()
    {
        var centre = new Vector3(0, 1, 1);
        SceneObject[] prey = [People.Chef.Instantiate(new Vector3(2, 0, 2)), Props.Crate.Instantiate(new Vector3(-2, 0, 2))];
        var seat = Box(centre + Vector3.Forward).Add<Seat>();
        RunSeconds(0.5f);
        var hole = SimplePool.Spawn<BlackHoleExplosionCtrl>(BombFx.BlackHole, centre + Vector3.Down * 5.5f, Quaternion.Identity);
        hole.Active();
        RunSeconds(4.9f);
        // At 4.9 seconds the destruction has not begun. The player therefore takes the seat just
        // in time and sits in it through the next two seconds, in which the seat must survive.
        Assert.False(hole._rangeDestruction.IsActive);
        seat.TakeControl();
        RunSeconds(2);
        Assert.True(seat.Owner.IsActive);
        // The player leaves the seat again, so from here on it has no protection and only the
        // player and the ground are expected to remain.
        Game.ActiveFps();

        RunSeconds(4.5f);

        Assert.DoesNotContain(prey, thing => thing.IsLive());
        Assert.True(Scenes.Find("Ground")!.IsActive && CameraFreelookController.Instance.Owner.IsActive);
        Assert.Equal(1, SimplePool.GetStackCount(BombFx.BlackHole));
        // Fragments swallowed by the hole must also leave the debris count, or it would exceed the
        // pieces still active in the scene.
        Assert.Equal(Scenes.FindAll<VoxelFragment>().Count(piece => piece.Owner.IsActive), Debris.Current.ShownCount);
    }
}
