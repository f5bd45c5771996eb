/*
 * Tests the components that start destruction by themselves, with no call to an AddDestruction
 * method. Each test builds a solid cube whose voxel count is known, places a charge, ball or crate
 * in the scene and runs the simulation. It then compares the cube's active voxel count with the
 * full count. The destruction mode is set before the build.
 */
namespace Knockabout.Tests;

using Shardmere;

/// <summary>The components that make requests by themselves.</summary>
public class CarverTests : CarvingTest
{
    /// <summary>
    /// Range 1 about the centre of a 5³ block takes the middle voxel and its six face neighbours as
    /// a sphere, which is 7. A Line request takes the full 3×3×3 cube, which is 27.
    /// </summary>
    [Theory]
    [InlineData(DestructionData.DestructionType.Sphere, 7)]
    [InlineData(DestructionData.DestructionType.Line, 27)]
    public void AnExplosiveCarvesASphereOrElseACube(DestructionData.DestructionType shape, int removed)
    {
        Destruction.destructionMode = DynSettings.DestructionMode.Remove;
        var block = Build(Cells(new Int3(5)));
        var charge = new SceneObject("Charge") { Transform = { Position = new(2) } };
        charge.Add<Shardmere.Demo.Explosive>(fuse => (fuse.destructionType, fuse.explosionForce) = (shape, 1));

        RunFrames(5);

        Assert.Equal((125 - removed, false), (block.ActiveVoxelCount, charge.IsLive()));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4, true)]
    public void AVoxColliderCarvesWhatItHitsHardEnough(float speed, bool carves)
    {
        Destruction.destructionMode = DynSettings.DestructionMode.Remove;
        var block = Build(Cells(new Int3(10)));
        var ball = new SceneObject("Ball") { Transform = { Position = new(5, 10.3f, 5) } };
        ball.Add<SphereCollider>();
        ball.Add<VoxCollider>(carver => carver.destructionRadius = 2);
        ball.Add<RigidBody>(body => body.UseGravity = false).Velocity = Vector3.Down * speed;

        RunSeconds(1);

        Assert.Equal(carves, block.ActiveVoxelCount < 1000);
    }

    [Fact]
    public void AThrownPropDentsWhatItLandsOn()
    {
        Destruction.destructionMode = DynSettings.DestructionMode.Remove;
        var block = Build(Cells(new Int3(10)));
        var crate = new SceneObject("Crate") { Transform = { Position = new(5, 10, 5) } };
        Content.Voxels.Prop(crate, "Crate", MaterialLevel.tree, mass: 10);

        RunSeconds(0.5f);

        // The upper bound demands that at least 20 of the 1000 voxels go, and the lower one that
        // the block is not wiped out.
        Assert.InRange(block.ActiveVoxelCount, 1, 1000 - 20);
    }
}
