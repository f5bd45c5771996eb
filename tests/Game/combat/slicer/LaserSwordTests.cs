/*
 * Tests a laser blade in motion: how it grows and shrinks, bends behind a swing, sparks against
 * another blade and cuts a log. Sword builds a hilt with a blade and returns the component; Move
 * then carries the whole hilt along over several frames, because bending, swing sound and cutting
 * depend on movement from frame to frame. The half second before most moves lets the blade reach
 * its full length first.
 */
namespace Knockabout.Tests;

using Brindlewake;

public class LaserSwordTests : PhysicsTest
{
    [Fact]
    public void TheBladeGrowsAtTheStartAndShrinksWhenHidden()
    {
        var sword = Sword(Vector3.Up);
        // The scale is compared with exactly one further down, so flickering is turned off.
        sword.flickering = false;
        var rig = sword.Transform.Find("Laser")!.Find("rig")!;

        RunSeconds(0.1f);
        Assert.InRange(rig.LocalScale.Y, 0.1f, 0.9f);
        RunSeconds(0.25f);
        // The blade is already on: this second call is logged but must not start the growth again.
        sword.Enable();
        Assert.Equal(Vector3.One, rig.LocalScale);
        Assert.Equal(["Enable", "Enable"], Logged);

        sword.Disable();
        RunSeconds(0.35f);
        Assert.Equal((Vector3.Zero, false, false), (rig.LocalScale, sword.laserLight!.Enabled, sword.audioIdle!.IsPlaying));
        sword.Transform.Root.Owner.Destroy();
        RunFrames(2);
        Assert.Null(Scenes.Find("_laser_point"));
    }

    [Fact]
    public void AFastSwingLeavesTheBladeBentBehindItUntilItSettles()
    {
        var sword = Sword(Vector3.Up);
        var bone = Scenes.Find("Bone03")!.Transform;
        RunSeconds(0.5f);

        // Three metres in a tenth of a second is a fast swing, and the bone has to lean against
        // the direction of travel. After half a second at rest it must be back at RestRotation
        // exactly.
        Move(sword, Vector3.Right * 3, seconds: 0.1f);
        Assert.True(-bone.Right.X < -0.3f);
        Assert.Equal(1, Audio.TimesHeard("Swing"));

        RunSeconds(0.5f);
        Assert.Equal(LaserSword.RestRotation, bone.LocalRotation);
    }

    [Fact]
    public void CrossedBladesSparkWhereTheyMeet()
    {
        var upright = Sword(Vector3.Up);
        var level = Sword(new(0, 1.6f, -0.5f));
        // The turn lays this blade along Z. From Z = -0.5 at a height of 1.6 it crosses the
        // upright one at X = 0, Z = 0, where the spark is expected.
        level.Transform.Root.Rotation = Rotations.Euler(90, 0, 0);

        RunSeconds(0.5f);
        Assert.True(upright.contactLensFlare!.IsRunning);
        AssertNear(new(0, 1.6f, 0), upright.contactLensFlare.Transform.Position, 0.1f);

        Move(level, Vector3.Right, seconds: 0.2f);
        Assert.False(upright.contactLensFlare.IsRunning);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void PassingThroughATaggedPropCutsItAlongTheSwing(bool sliceablePieces, int cuts)
    {
        var log = Sliceables.Log.Instantiate();
        var (whole, mass) = (log.Require<Collider>(), log.Require<RigidBody>().Mass);
        var sword = Sword(new(-1, 1.2f, -0.55f));
        sword.Transform.Root.Rotation = Rotations.Euler(90, 0, 0);
        sword.sliceablePieces = sliceablePieces;
        List<SceneObject> pieces = [];
        sword.OnSliceEnd += (left, right) => pieces.AddRange(left, right);
        RunSeconds(0.5f);

        Move(sword, Vector3.Right * 2, seconds: 0.2f);

        Assert.False(whole.IsLive());
        // The blade passes at a height of 1.2 and leaves pieces 0.8 and 1.2 high. Rounding to one
        // decimal absorbs small errors, and sorting makes the order of left and right irrelevant.
        Assert.Equal(
            [0.8f, 1.2f], pieces.Select(piece => MathF.Round(piece.Require<MeshCollider>().Mesh!.Bounds.Size.Y, 1)).Order());
        Assert.Equal(mass, pieces.Sum(piece => piece.Require<RigidBody>().Mass), 1e-3f);
        sword.Transform.Root.Position = new(1, 0.4f, -0.55f);
        Move(sword, Vector3.Left * 2, seconds: 0.2f);
        // Each cut adds two pieces to the list, which is never emptied. The return at 0.4 brings
        // it to four if pieces may be cut again, otherwise it stays at two.
        Assert.Equal(2 * cuts, pieces.Count);
    }

    private static LaserSword Sword(Vector3 position) =>
        new Template("Hilt", hilt => LaserBlades.Add(hilt, Color.White)).Instantiate(position).GetInChildren<LaserSword>()!;

    /// <summary>
    /// Splits the way into equal steps, one per frame, so the sword sees a swing and not a jump. A
    /// time under half a frame rounds to no frames and moves nothing.
    /// </summary>
    private void Move(LaserSword sword, Vector3 by, float seconds)
    {
        int frames = (int)MathF.Round(seconds / FrameSeconds);
        for (int frame = 0; frame < frames; frame++)
        {
            sword.Transform.Root.Position += by / frames;
            RunFrames();
        }
    }
}
