/*
 * Tests how turrets choose a target, when they fire and how they are wrecked. Most cases place a
 * motionless dummy at InRange and a turret at the origin, then let time run and look at lost
 * voxels, sounds or counted attacks. Target choice is tested by moving the dummies and calling
 * FindTarget directly.
 */
namespace Knockabout.Tests;

public sealed class TurretTests : MonsterTest
{
    /// <summary>
    /// Ten metres from the origin (6, 8, 10), the middle of the band from 5 to 15 m, and off to one
    /// side.
    /// </summary>
    private static readonly Vector3 InRange = new(6, 0, -8);

    [Theory]
    [InlineData("Gun Turret", 60)]
    [InlineData("Missile Turret", 60)]
    [InlineData("Rail Turret", 30)]
    [InlineData("Trebuchet", 30)]
    [InlineData("Trebuchet", 120)]
    public void ATurretWoundsAMonsterAndNotItself(string name, int framesPerSecond)
    {
        var monster = Dummy(InRange);
        var turret = Turret(SpawnCatalog.Named(name).spawnObject);

        // Stops at the first damage, so the 20 seconds are only an upper limit.
        for (var second = 0; second < 20 && VoxelsLost(monster) == 0; second++)
            RunSeconds(1, framesPerSecond);

        Assert.NotEqual(0, VoxelsLost(monster));
        Assert.Equal(0, VoxelsLost(turret));
        AssertNear(Vector3.Zero, turret.Transform.Position, 0.1f);
    }

    [Fact]
    public void OnlyTheNearestMonsterCountsAndOnlyWithinTheBand()
    {
        var (near, far) = (Dummy(InRange), Dummy(Vector3.Right * 20));
        var turret = Turret(Turrets.Gun);
        turret.Transform.Position = Vector3.Zero;

        // Both ends belong to the band: 5 and 15 are found, 4.9 and 15.1 are not. The other dummy
        // waits at 20, out of reach throughout.
        foreach (var (distance, found) in ((float, bool)[])[(4.9f, false), (5, true), (15, true), (15.1f, false)])
        {
            near.Transform.Position = Vector3.Forward * distance;
            Assert.Equal(found ? near : null, turret.FindTarget());
        }

        (near.Transform.Position, far.Transform.Position) = (Vector3.Forward * 4, Vector3.Right * 10);
        // The nearest monster is too close at 4 m, and the one at 10 m is not taken in its stead
        // until the nearer one is dead.
        Assert.Null(turret.FindTarget());
        near.Death();
        Assert.Same(far, turret.FindTarget());

        far.Owner.Destroy();
        RunFrames(2);
        Assert.Null(turret.target);
    }

    [Fact]
    public void OthersOnTheListNeitherHideNorDisplaceTheNearestMonster()
    {
        var (far, near) = (Dummy(Vector3.Right * 12), Dummy(Vector3.Right * 8));
        var bystander = new SceneObject("Bystander");
        bystander.Transform.Position = Vector3.Right * 6;
        SpawnObjectManager.Instance.SpawnedCharacters.Add(bystander);
        var turret = Turret(Turrets.Gun);
        turret.Transform.Position = Vector3.Zero;

        // The bystander at 6 m is the closest on the list but no monster, so it must be passed
        // over.
        Assert.Same(near, turret.FindTarget());
        (far.Transform.Position, near.Transform.Position) = (Vector3.Right * 12, Vector3.Back * 12);
        // Both are now 12 m away, and the one spawned first wins the tie.
        Assert.Same(far, turret.FindTarget());
    }

    [Fact]
    public void ItAttacksOnceInCooldownPlusOneFramesUntilAWallIsInTheWay()
    {
        Dummy(InRange);
        var turret = Turret(Turrets.Gun);
        var counter = turret.Owner.Add<AttackCounter>();
        (turret.turretAttackCtrl, turret.attackCooldown) = (counter, 2);
        RunUntil(() => counter.Attacks == 1);

        RunFrames(30);
        // A cooldown of 2 means one attack in three frames, so 30 frames add 10 to the first.
        Assert.Equal(11, counter.Attacks);
        Block(InRange / 2, new Vector3(3, 8, 3));
        RunFrames(30);
        Assert.Equal(11, counter.Attacks);
    }

    [Theory]
    [InlineData(-1, -29, false)]
    [InlineData(29, 1, false)]
    [InlineData(-31, 0, true)]
    [InlineData(0, 31, true)]
    public void ATippedTurretHoldsItsFire(float pitch, float roll, bool isTipped)
    {
        Dummy(InRange);
        var turret = Turret(Turrets.Gun);
        // Kinematic, so that physics neither rights the turret nor topples it further during the
        // test.
        turret.Require<RigidBody>().IsKinematic = true;
        turret.Transform.Rotation = Rotations.Euler(pitch, 200, roll);

        RunSeconds(1.5f);

        Assert.Equal(isTipped, Audio.TimesHeard("TurretShot") == 0);
    }

    [Fact]
    public void AWreckStopsFiringAndIsClearedAway()
    {
        Dummy(InRange);
        var turret = Turret(Turrets.Rail);
        var gun = turret.GetInChildren<LaserGun>()!;
        RunUntil(() => gun.isAcive);

        // The handler is called directly with the share that is left. The turret lives at 0.81 and
        // is a wreck at 0.8; the call with 0.5 then must not wreck it again, hence the single
        // sound below.
        foreach (var left in (float[])[0.81f, 0.8f, 0.5f])
        {
            turret.mainVoxelObject.onDestructionPercentage!(default, 1, left);
            Assert.Equal(left > 0.8f, turret.IsAlive);
        }

        RunSeconds(4.9f);
        Assert.False(gun.isAcive);
        Assert.Equal(1, Audio.TimesHeard("TurretWreck"));
        Assert.True(turret.IsLive());
        // At 4.9 s the wreck is still there, and by 29.4 s it has been removed. Ten frames a
        // second keep the long wait cheap.
        RunSeconds(24.5f, framesPerSecond: 10);
        Assert.False(turret.IsLive());
    }

    private TurretAICtrl Turret(Template template)
    {
        var turret = template.Instantiate(Vector3.Zero).Require<TurretAICtrl>();
        // Lets the turret run before a test moves it or swaps its parts.
        RunFrames(2);
        return turret;
    }

    private sealed class AttackCounter : TurretAttackCtrl
    {
        public int Attacks { get; private set; }

        public override void Attack(Vector3 target) => Attacks++;
    }
}
