/*
 * Tests what hurts, fells, kills and heals a body, for people, a lone creature limb and the
 * player. Most tests place a person with the base class's helpers, act on a limb, a bone or the
 * whole ragdoll, and let time run until the outcome shows. IsFalling and IsStanding tell whether
 * the ragdoll has let go or is back on its feet, and isAlive whether the person lives. The
 * player's health is tested separately through the HealthManager, whose full value is 1000.
 */
namespace Knockabout.Tests;

public sealed class BodyTests : PeopleTest
{
    /// <summary>
    /// The head gives out at exactly 80. The hand takes 500 without killing, because it is not
    /// vital.
    /// </summary>
    [Theory]
    [InlineData("Head", 79, true)]
    [InlineData("Head", 80, false)]
    [InlineData("LeftHand", 500, true)]
    public void AHitFellsAPersonAndKillsOnlyByFinishingAVitalLimb(string limb, int damage, bool survives)
    {
        var person = Person();
        Limb(person, limb).TakeDamageToBody(default, Vector3.Forward, 0, 0.1f, 10, damage, MaterialLevel.none, 0);
        Assert.True(person.isReady);
        RunSeconds(7);
        Assert.Equal((survives, survives), (person.isAlive, person.toDrag.IsStanding));
        Assert.Equal(survives, person.Get<HumanAiController>() is not null);
        // After 7 s the bodies must have come to rest, whether the person stands again or lies
        // dead.
        Assert.Equal(0, Physics.AwakeBodyCount);
    }

    [Fact]
    public void ARayThatCanMeetAPersonFindsItWhereItNowStandsAfterRaysThatCannot()
    {
        var person = Person();
        var hips = Bone(person, Biped.Hips);
        // No frame runs between this move and the rays, so the queries themselves must see the new
        // place. The two that miss come first, one by its layer mask and one by aiming at the old
        // place, and must not spoil the hit that follows.
        person.Transform.Position += Vector3.Right * 3;
        var across = new Ray(hips.Transform.Position + Vector3.Back * 5, Vector3.Forward);
        Assert.False(Physics.Raycast(across, out _, 10, Figures.Ground));
        Assert.False(Physics.Raycast(across.Origin + Vector3.Left * 3, Vector3.Forward, out _, 10));
        Assert.True(Physics.Raycast(across, out var hit, 10));
        Assert.Equal(person.toDrag, hit.Collider.GetInParent<RagdollAnimator>());

        person.Transform.Position += Vector3.Right * 3;
        Assert.False(Physics.Raycast(across, out _, 10, Figures.Ground));
        // Only now does the ground mask include the hips, which must be found at the second place
        // although the ray before passed them over.
        hips.Owner.Layer = Layers.Ground;
        Assert.True(Physics.Raycast(across.Origin + Vector3.Right * 3, Vector3.Forward, out hit, 10, Figures.Ground));
        Assert.Equal(hips, hit.Collider);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LostVoxelsCompoundOnHealthKillAtThreeTenthsAndBleedOnceIfAllowed(bool bloodOn)
    {
        Setting.Instance.currentSetting.bloodOn = bloodOn;
        var person = Person();
        var chest = Limb(person, "Body");
        // The handler is called directly with the share of voxels left, so no voxel has to be
        // removed.
        chest.voxelObject.onDestructionPercentage!(default, 1, 0.81f);
        chest.voxelObject.onDestructionPercentage(default, 1, 0.61f);
        Assert.Equal((73, true), (chest.currentHealth, person.isAlive));
        // The share of 0.3 is itself fatal: the health stood at 73 just before.
        chest.voxelObject.onDestructionPercentage(default, 1, 0.3f);
        Assert.False(person.isAlive);
        // Three reports of loss leave a single emitter, and none when blood is turned off.
        Assert.Equal(bloodOn ? 1 : 0, chest.GetAllInChildren<ParticleEmitter>().Count);
    }

    [Fact]
    public void ACreaturesLimbIsCarvedByFewHitsAndKillsBelowItsThreshold()
    {
        var voxels = Voxels.Part(new SceneObject("Beast"), "Builder", "Head", MaterialLevel.human);
        var limb = voxels.Owner.Add<CountedLimb>(limb => limb.maxHealth = 50);
        RunFrames();
        var carved = Enumerable.Range(1, 2000).Count(i =>
        {
            // Each hit has its own X, so last_Point shows whether this very hit carved. Between
            // 15.5 and 21 percent of them should.
            limb.TakeDamageToBody(new Vector3(i), Vector3.Forward, 0, 0, 0, 10, MaterialLevel.none, 0);
            return voxels.last_Point.X == i;
        });
        Assert.InRange(carved, 310, 420);

        voxels.onDestructionPercentage!(default, 1, 0.35f);
        // Health is still full after 2000 hits of 10, so for this limb the hits themselves cost
        // none. A share of 0.35 spares it and 0.34 kills.
        Assert.Equal((50, 0), (limb.currentHealth, limb.Kills));
        voxels.onDestructionPercentage(default, 1, 0.34f);
        Assert.Equal(1, limb.Kills);
    }

    [Fact]
    public void FireKillsLightsEachLimbOnceAndEatsItAway()
    {
        var person = Person();
        var chest = Limb(person, "Body");
        person.ActiveFire();
        person.ActiveFire();
        // Lit twice, the person still has 15 emitters, so the second call adds none.
        Assert.Equal((false, 15), (person.isAlive, person.GetAllInChildren<ParticleEmitter>().Count));
        RunSeconds(10.5f);
        // Some voxels must have burnt, but the chest may not vanish entirely.
        Assert.InRange(chest.voxelObject.GetVoxelCount(), 1, chest.voxelObject.initialVoxelCount - 1);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(400, true)]
    public void OnlyAPropOfGreatMomentumFellsAPersonAndThenForGood(float mass, bool fells)
    {
        var person = Person();
        var prop = Props.Crate.Instantiate(new Vector3(0, 0.7f, -2)).Require<RigidBody>();
        (prop.Mass, prop.Velocity) = (mass, Vector3.Forward * 9);
        RunSeconds(0.4f);
        // The momentum is 100 * 9 = 900 against 400 * 9 = 3600. The heavy crate ploughs on at more
        // than 5, while the light one is held up by the person.
        Assert.Equal((fells, fells), (person.toDrag.IsFalling, prop.Velocity.Z > 5));
        RunSeconds(7);
        Assert.Equal(fells, person.toDrag.IsFalling);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void APersonLandsAShortDropOnTheFeetAndTumblesDownALongOne(float height, bool tumbles)
    {
        var person = Person(Vector3.Up * height);
        // Long enough for the drop of 1 to end on the ground, at ordinary gravity after about 0.45
        // s.
        RunSeconds(0.8f);
        Assert.Equal(tumbles, person.toDrag.IsFalling);
        RunUntil(() => person.toDrag.IsStanding);
        Assert.Equal(0, person.Transform.Position.Y, 0.04f);
    }

    [Fact]
    public void ADraggedPersonHangsWhereHeldAndDoesNotGetUpUntilLetGo()
    {
        var person = Person();
        var grip = Bone(person, "LeftHand").Require<RagdollDrag.Dragger>();
        // First held high in the air, then close to the ground, where a person left alone would
        // get up.
        foreach (var place in (Vector3[])[new(2, 4, 1), new(3, 0.1f, 1)])
        {
            for (var frame = 0; frame < 240; frame++)
            {
                // The pull is renewed each frame, for 240 frames or four seconds per place.
                grip.DragRigidbodyTo(place);
                RunFrames();
            }

            AssertNear(place, grip.bone.Position, 0.3f);
            Assert.True(person.toDrag.IsFalling);
        }

        grip.EndDragging();
        RunUntil(() => person.toDrag.IsStanding);
    }

    [Fact]
    public void ThePlayerDiesOnceAndRespawnsWithFullHealth()
    {
        var health = CameraFreelookController.Instance.HealthManager;
        var reports = new List<float>();
        health.OnHealthChanged += reports.Add;
        RunSeconds(1.2f);
        foreach (var damage in (int[])[250, 5000, 1])
            health.TakeDamage(damage, default, default);
        RunSeconds(0.5f);
        // 250 of 1000 leaves 0.75 and 5000 stops at 0. The last point of damage hits a dead player
        // and is not reported.
        Assert.Equal([0.75f, 0], reports);
        Assert.Single(Scenes.FindAll<PlayerDeathScreen>());
        Assert.Null(FreeLookWeaponController.Instance.currentWeapone);

        health.Transform.Position = Vector3.Zero;
        health.ResetHealth();
        AssertNear(PlayerStart, health.Transform.Position);
        // The move back is immediate, but life and health return only after a delay, within 0.6 s.
        Assert.False(health.isAlive);
        RunSeconds(0.6f);
        Assert.Equal(1000, health.currentHealth);
    }

    private sealed class CountedLimb : CreatureLimb
    {
        public int Kills { get; private set; }

        /// <summary>
        /// Counts instead of killing, since this limb stands alone with no creature to kill.
        /// </summary>
        protected override void KillOwner() => Kills++;
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(16, true)]
    public void OnlyAFastFlightIntoVoxelsCarvesTheLimbs(float speed, bool carves)
    {
        var wall = new SceneObject("Wall") { Transform = { Position = Vector3.Forward * 2 } };
        Voxels.Building(wall, "BrickWall", MaterialLevel.brick);
        var person = Person();
        RunFrames(5);
        // Falling comes before the push, so that the bones are loose when they receive their
        // speed. VelocityChange gives each the same speed whatever its mass.
        person.toDrag.Fall();
        foreach (var bone in person.toDrag.Bones)
            bone.Push(Vector3.Forward * speed, 0, ForceMode.VelocityChange);
        RunSeconds(1);

        var limbs = person.GetAllInChildren<VoxelObject>();
        Assert.Equal(carves, limbs.Exists(limb => limb.GetVoxelCount() < limb.initialVoxelCount));
    }

    /// <summary>
    /// 1000 - 300 + 100 = 800; 700 + 5000 is capped at 1000; and at 0 the healing is ignored.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 800)]
    [InlineData(300, 5000, 1000)]
    [InlineData(1000, 100, 0)]
    public void HealingStopsAtFullHealthAndRaisesNoDead(int damage, int healing, int expected)
    {
        var health = CameraFreelookController.Instance.HealthManager;
        health.TakeDamage(damage, default, default);
        health.AddHealth(healing);

        Assert.Equal(expected, health.currentHealth);
    }
}
