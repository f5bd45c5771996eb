/*
 * Covers titans from landing to wreck: walking, aiming, the pace of their weapons, leaving the
 * controls and dying. Drop spawns a titan and lets it land; Command does the same at Ahead and
 * then gives the player control of it. Keys go through the runtime's input queue, where a pressed
 * key stays down until it is released, and Hold wraps such a pair around a span of time. The
 * figures in the assertions depend on these waits.
 */
namespace Knockabout.Tests;

public sealed class TitanTests : CombatTest
{
    private static readonly Vector3 Ahead = new(0, 0, 30);

    [Fact]
    public void ATitanDroppedOnThePlayerLandsClearOfThem()
    {
        var titan = Drop(Titans.Siege, Vector3.Up * 2);
        Assert.True(titan.Grounded);
        // Dropped from right above the player at the origin, it has to come down 10 to 14 m away,
        // and the player must not be pushed aside.
        Assert.InRange(titan.Transform.Position.Length(), 10, 14);
        AssertNear(Vector3.Zero, Game.freelookController.Transform.Position, tolerance: 0.1f);
    }

    [Fact]
    public void ItWadesThroughStreetFurnitureButStopsAtAHouse()
    {
        var titan = Command(Titans.Beacon);
        Box(Ahead + new Vector3(0, 2, 8), size: 4);
        Box(Ahead + new Vector3(0, 5, 25), size: 10);
        Hold(Key.W, 5);
        // The second box is centred 25 m ahead and 10 m deep, so its face is at 20 m, and the
        // titan stops one radius short of it. The smaller box stands in the way at 8 m and must
        // not hold it up.
        var atTheHouse = Ahead + Vector3.Forward * (20 - titan.m_characterController.Radius);
        AssertNear(atTheHouse, titan.Transform.Position, tolerance: 0.3f);
    }

    [Fact]
    public void WhileFiringItFacesItsAimAndStrafes()
    {
        var titan = Command(Titans.Siege);
        // Not released, so the titan is firing during the whole sidestep.
        Runtime.InputQueue.Press(Key.C);
        Hold(Key.D, 2);
        Assert.True(titan.Transform.Position.X > 10);
        Assert.True(titan.Transform.Forward.AngleTo(Vector3.Forward) < 5);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(16, 200)]
    public void TheAimIsTheFarEndOfTheViewUnlessSomethingIsNearTheCamera(float obstacle, float aimed)
    {
        var titan = Drop(Titans.Siege, Ahead + Vector3.Right * 30);
        var view = Camera.Main!.RayThrough(Display.Center);
        // Centred half a metre further on, so that the near face of the 1 m box lies at the
        // obstacle distance. A face at 10 m is aimed at; one at 16 m is ignored and the aim stays
        // at 200 m.
        Box(view.At(obstacle + 0.5f), size: 1);
        AssertNear(view.At(aimed), titan.GetArmingPosition(), tolerance: 0.05f);
    }

    [Fact]
    public void TheCannonFiresAtOnceAndThenKeepsItsPaceAcrossPresses()
    {
        Command(Titans.Siege);
        Hold(Key.F, 0.1f);
        Assert.Equal(1, Audio.TimesHeard("TitanCannon"));
        // The holds end at about 0.1, 1.8 and 4.2 s after the first shot. Shots about two seconds
        // apart fall at 0, 2 and 4 s, so this hold adds none and the next adds two, although the
        // key was let go in between.
        Hold(Key.F, 1.7f);
        Assert.Equal(1, Audio.TimesHeard("TitanCannon"));
        Hold(Key.F, 2.4f);
        Assert.Equal(3, Audio.TimesHeard("TitanCannon"));
    }

    [Fact]
    public void TheLaserHitsWhatTheCrosshairCoversTenTimesASecond()
    {
        Command(Titans.Grove);
        var target = DummyAt(Camera.Main!.RayThrough(Display.Center).At(36), size: 1);
        Runtime.InputQueue.Press(Key.C);
        RunSeconds(1);
        // The first second lets the beam get going, and only hits from the second one are counted.
        target.Hits.Clear();
        RunSeconds(1);
        Assert.InRange(target.Hits.Count, 8, 10);
    }

    [Fact]
    public void ASlashComesOnReleaseSparesTheTitanAndNeedsASecondOfRest()
    {
        var titan = (TiviTitanController)Command(Titans.Grove);
        var target = DummyAt(Ahead + new Vector3(2, 4, 11), size: 7);

        Runtime.InputQueue.Press(Key.F);
        RunSeconds(1);
        // Holding the key must do nothing to the target; the slash belongs to the release.
        Assert.Empty(target.Hits);
        Runtime.InputQueue.Release(Key.F);
        RunSeconds(0.5f);
        Assert.NotEmpty(target.Hits);
        Assert.All(titan.GetAllInChildren<VoxelObject>(), part => Assert.Equal(part.initialVoxelCount, part.GetVoxelCount()));

        // This press ends about 0.6 s after the slash was released and is refused. The next ends
        // at about 1.4 s and is accepted.
        Hold(Key.F, 0.1f);
        Assert.False(titan.isAtatck);
        RunSeconds(0.7f);
        Hold(Key.F, 0.1f);
        Assert.True(titan.isAtatck);
    }

    [Theory]
    [InlineData(Key.X)]
    [InlineData(Key.B)]
    public void LeavingInMidActionLetsGoOfEveryButton(Key leave)
    {
        var titan = (CannonTitanController)Command(Titans.Beacon);
        // None of these keys is released, so leaving has to stop the actions by itself.
        foreach (var key in new[] { Key.F, Key.C, Key.Space, Key.W })
            Runtime.InputQueue.Press(key);
        RunSeconds(1);
        // Shows that the laser really was on, without which the checks after leaving would prove
        // little.
        Assert.True(titan.isActiveFx && titan.GetInChildren<LaserBeam>()!.IsShown);

        Hold(leave, 0.1f);
        // Time for the titan to come down after Space was held.
        RunSeconds(4);

        Assert.Equal(ControlMode.FPS, Game.controlMode);
        Assert.False(titan.isInControl || titan.isActiveFx || titan.mainWeapone!.isAttackHolding);
        Assert.False(titan.GetInChildren<LaserBeam>()!.IsShown);
        Assert.True(titan.Grounded);
    }

    [Fact]
    public void LosingALimbFellsItAndPutsItsLaserOut()
    {
        var titan = Command(Titans.Grove);
        // Kept because the controller is gone after the death, while the body is still examined.
        var body = titan.Owner;
        var shin = body.Transform.Find("LeftLeg")!.Owner.GetInChildren<VoxelObject>()!;
        Runtime.InputQueue.Press(Key.C);

        RunUntil(() =>
        {
            // The condition does the damage itself: each time it is asked, it chips the shin once
            // more, until the titan dies.
            shin.AddDestruction(10, shin.Transform.Position, Vector3.Up, 3);
            return !titan.isAlive;
        });
        Assert.InRange(shin.destructionPercentage, 0.05f, 0.3f);
        RunSeconds(8);

        Assert.Equal(ControlMode.FPS, Game.controlMode);
        Assert.False(titan.IsLive() || body.GetInChildren<LaserBeam>()!.IsShown);
        Assert.True(body.Transform.Find(Biped.Head)!.Position.Y < 4);
    }

    [Fact]
    public void ATitanDiesOfItsOwnPartsAloneAndAFallenOneDoesNotBowlItOver()
    {
        var standing = Drop(Titans.Siege, Ahead);
        var felled = Drop(Titans.Grove, Ahead + new Vector3(0, 3, -9));
        felled.Death();
        // The felled titan lies 9 m behind the standing one, and its bones are thrown forward at
        // it.
        foreach (var bone in felled.ragdoll.Bones)
            bone.Push(Vector3.Forward * 12, 0.1f, ForceMode.VelocityChange);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 3 / FrameSeconds; frame++)
        {
            RunFrames();
            closest = MathF.Min(closest, felled.ragdoll.Bones.Min(Gap));
        }

        // Proves that the bodies really came close; otherwise the survival below would mean
        // nothing.
        Assert.InRange(closest, 0, 3.5f);
        Assert.True(standing.isAlive && !standing.ragdoll.IsFalling && standing.IsLive());

        float Gap(RagdollBone bone) => Vector3.Distance(bone.Position, standing.ragdoll.NearestBone(bone.Position).Position);
    }

    [Fact]
    public void RocketsIntoOneSpotOfItsChestFellItInTheEnd()
    {
        var titan = Drop(Titans.Siege, Ahead);
        var chest = titan.ragdoll.BoneOf(titan.Transform.Find(Biped.Body))!.Position;
        var launcher = Mounted(Guns.RocketLauncher, chest + Vector3.Back * 12);
        var rockets = 0;
        // The limit of 60 ends the loop if the titan never falls, and the range below then fails.
        for (; titan.isAlive && rockets < 60; rockets++)
        {
            // Refilled for each shot, so that ammunition does not affect the count.
            launcher.currentArmor = launcher.maxArmor;
            HoldTrigger(launcher, 0.1f);
            RunSeconds(2);
        }

        Assert.InRange(rockets, 8, 25);
    }

    private TitanControllerManager Drop(Template template, Vector3 place)
    {
        var titan = template.Instantiate(place).Require<TitanControllerManager>();
        RunSeconds(1);
        return titan;
    }

    private TitanControllerManager Command(Template template)
    {
        var titan = Drop(template, Ahead + Vector3.Up);
        Game.ActiveTitanController(titan);
        RunSeconds(1);
        return titan;
    }

    private void Hold(Key key, float seconds)
    {
        Runtime.InputQueue.Press(key);
        RunSeconds(seconds);
        Runtime.InputQueue.Release(key);
        // One more frame lets the release take effect before the caller goes on.
        RunFrames();
    }
}
