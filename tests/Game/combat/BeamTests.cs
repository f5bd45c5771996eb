/*
 * Fires the beam and tool weapons and checks what they cost, move, hold or colour. A gun is either
 * mounted, hanging still with a known line of fire along z, or taken into the player's hand, and
 * targets are placed by their distance along that line. These weapons work over time: SetAttack
 * starts them, the run that follows lets charges and checks add up, and SetUnAttack ends them.
 * Tests that call SetAttack alone keep the weapon on for as long as they run.
 */
namespace Knockabout.Tests;

public class BeamTests : CombatTest
{
    /// <summary>
    /// Lies 20 m to the side of x = 0, the line on which the laser test hits the player, so shots
    /// from here along z pass the player by.
    /// </summary>
    private static readonly Vector3 Range = new(20, 3, 0);

    [Fact]
    public void ALaserCostsThePlayerAHundredAtEachCheckAndNoAmmunition()
    {
        var laser = (LaserGun)Mounted(RayGuns.LaserGun, new Vector3(0, 1, -5));
        (laser.checkDuration, laser.currentArmor) = (0.11f, 1);
        var health = CameraFreelookController.Instance.HealthManager;

        // 0.4 s holds three whole intervals of 0.11 s, and each costs 100, hence 300. The 0.3 s
        // afterwards would reveal a check that went on after the release.
        HoldTrigger(laser, 0.4f);
        RunSeconds(0.3f);

        Assert.Equal(health.maxHealth - 300, health.currentHealth);
        Assert.Equal(1, laser.currentArmor);
        Assert.False(laser.laserLine.IsActive || laser.loop!.IsPlaying);
    }

    [Fact]
    public void ThePlasmaBeamsEndComesOnlyAfterAnUnbrokenCharge()
    {
        var cannon = (Kame)Mounted(RayGuns.PlasmaCannon, Range);
        var dummy = DummyAt(Range + Vector3.Forward * 12);

        HoldTrigger(cannon, 1);
        // The first charge is broken off after 1 s. If it were carried over, the 1.2 s that follow
        // would bring a hit, yet the dummy must still be untouched.
        RunSeconds(0.1f);
        cannon.SetAttack();
        RunSeconds(1.2f);
        Assert.Empty(dummy.Hits);

        // Brings the unbroken hold to 1.35 s, so the beam's end has to arrive between 1.2 and 1.35
        // s.
        RunSeconds(0.15f);
        Assert.NotEmpty(dummy.Hits);
        dummy.Owner.Destroy();
        RunSeconds(0.1f);
        // With the dummy gone nothing stops the beam, and its end moves out to full reach from the
        // muzzle.
        AssertNear(cannon.m_shotPoint.Position + Vector3.Forward * cannon.maxDistance, cannon._posEnd.Position);
    }

    [Fact]
    public void TheThunderConeThrowsAPersonWithoutHurtingThem()
    {
        var gun = Mounted(RayGuns.ThunderGun, new Vector3(20, 1, 0));
        // 1.7 m aside and 3 m ahead is about 30 degrees off the gun's axis, so a straight ray
        // would miss and only a cone reaches the person.
        var person = People.Chef.Instantiate(new Vector3(21.7f, 0.1f, 3));
        person.Require<HumanAiController>().Enabled = false;
        RunSeconds(1);
        var limbs = person.GetAllInChildren<ActiveBody>();
        var health = limbs.Sum(limb => limb.currentHealth);

        gun.Active();
        RunSeconds(0.4f);

        Assert.True(person.GetInChildren<RagdollBone>()!.Position.Z > 4.5f);
        Assert.Equal(health, limbs.Sum(limb => limb.currentHealth));
    }

    [Fact]
    public void ASwarmStaysInItsBoxAndGoesBackToThePoolWithItsMotes()
    {
        var swarm = SimplePool.Spawn<BulletDisintegrator>(RayFx.Swarm, Range, Quaternion.Identity);
        swarm.Init();
        swarm.Active();
        // Gathered while the motes are still children of the swarm, by the template they were made
        // from.
        var motes = swarm.Transform.Children.Where(child => child.Owner.Template == swarm.smallBoxPrefab).ToList();

        RunSeconds(1.9f);
        Assert.All(motes, mote => Assert.InRange(Vector3.Distance(mote.Position, Range), 0, 0.8f));
        // The swarm's life has to end between 1.9 and 2.1 s; the pool counts then show that it and
        // each of its motes came back.
        RunSeconds(0.2f);
        Assert.Equal(1, SimplePool.GetStackCount(RayFx.Swarm));
        Assert.Equal(swarm.smallBoxCount, SimplePool.GetStackCount(swarm.smallBoxPrefab));
    }

    [Theory]
    [InlineData("released")]
    [InlineData("thrown away")]
    [InlineData("destroyed")]
    public void ThePhysicsGunLetsGoOfAPersonHoweverItsHoldEnds(string ending)
    {
        var person = People.Chef.Instantiate(new Vector3(0, 0.1f, 5)).Require<RagdollDrag>();
        person.Require<HumanAiController>().Enabled = false;
        var gun = Take<PhysicsGun>(RayGuns.PhysicsGun);
        // Kept in a local, because the gun itself may be thrown away or destroyed before the joint
        // is checked.
        var joint = gun.configurableJoint;
        gun.SetAttack();
        RunSeconds(0.5f);
        Assert.True(person.dragging);

        if (ending == "released")
            gun.SetUnAttack();
        else if (ending == "thrown away")
            Holder.ThrowWp();
        else
            gun.Owner.Destroy();
        RunSeconds(0.1f);

        Assert.False(person.dragging);
        Assert.False(joint.IsRunning);
    }

    [Fact]
    public void ThePhysicsGunHoldsNothingFixedAndGrabsAfreshWhenItsLoadIsGone()
    {
        var gun = (PhysicsGun)Mounted(RayGuns.PhysicsGun, Range);
        Box(Range + Vector3.Forward * 9).Add<RigidBody>(body => body.IsKinematic = true);
        gun.SetAttack();
        RunSeconds(0.3f);
        Assert.False(gun.isAcive);

        foreach (var distance in new[] { 4, 6 })
        {
            // Both loads stand nearer than the fixed box at 9 m, so they are met first. The
            // trigger is never released between them, so the second is grabbed by the same hold.
            var load = Box(Range + Vector3.Forward * distance).Add<RigidBody>(body => body.Mass = 500);
            RunSeconds(1.5f);
            // A load of 500 kg still hangs near the gun's height of 3 m after 1.5 s, so it is
            // carried and not falling.
            Assert.InRange(load.Position.Y, 2.5f, 3.3f);
            Assert.Equal(51, gun._lineRenderer.PointCount);
            load.Owner.Destroy();
        }
    }

    [Fact]
    public void PaintTurnsAMeshWithoutColoursWhiteExceptWhereItLands()
    {
        // The box reaches from x = -0.2, y = 1.4, z = 3.8 upwards and to the right, which leaves
        // just its lower near corner close to the player's line of fire.
        var wall = new SceneObject("Wall") { Transform = { Position = new Vector3(2, 3.6f, 6) } };
        var shared = Shapes.Box(new Vector3(4.4f));
        wall.Add<BoxCollider>().Size = new Vector3(4.4f);
        var look = wall.Add<MeshRenderer>(renderer => renderer.Mesh = shared);

        HoldTrigger(Take(RayGuns.PaintSprayer), 0.3f);

        // One corner, which three faces share.
        Assert.Equal(3, look.Mesh.Colors.Count(color => color == RayFx.Paint.ToBytes()));
        Assert.Equal(21, look.Mesh.Colors.Count(color => color == Color.White.ToBytes()));
        // Painting must work on a mesh of the wall's own; colours here would show on everything
        // that uses the shared one.
        Assert.Empty(shared.Colors);
    }

    [Fact]
    public void WhatTheNozzleTouchesComesAwayInPaintedPieces()
    {
        var piano = Props.Piano.Instantiate(new Vector3(20, 0, 0));
        RunSeconds(1);
        // Measured after the piano has settled, so that the nozzle ends up 0.4 m before the face
        // as it really stands.
        var face = piano.GetInChildren<Collider>()!.Bounds;
        var gun = Mounted(RayGuns.PaintSprayer, face.Center with { Z = face.Min.Z - 0.4f });

        HoldTrigger(gun, 0.2f);
        RunSeconds(15);

        var looks = Scenes.FindAll<VoxelFragment>().Select(piece => piece.GetInChildren<MeshRenderer>()!);
        Assert.Contains(looks, look => look.OverWriteColor == RayFx.Paint);
    }
}
