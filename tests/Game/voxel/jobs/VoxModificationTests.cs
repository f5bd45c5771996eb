namespace Knockabout.Tests;

using Shardmere;

public class VoxModificationTests : CarvingTest
{
    [Fact]
    public void FragmentsAreWeighedAndPushedAwayOnceTheirColliderIsBaked()
    {
        Destruction.destructionMode = DynSettings.DestructionMode.SingleFragment;
        Destruction.fragmentPrefab = Piece.With("Flying", root =>
        {
            root.Add<RigidBody>(body => body.UseGravity = false);
            root.Add<Mod_VoxelMass>();
        });
        var pole = Build(Cells(new(1, 10, 1)), voxels =>
            voxels.Owner.Add<Mod_DestructionForce>(push => push.inverseDirection = true));

        pole.AddDestruction_Sphere(new(0, 11, 0), 4.5f);
        Settle();

        var fragment = Scenes.Find<RigidBody>()!;
        Assert.Equal(0.15f, fragment.Mass, 1e-4f);
        AssertNear(new(0, 10, 0), fragment.Velocity, 0.1f);
    }

    [Fact]
    public void ALoosePartRestsOnItsStumpUntilThatIsCarvedAwayToo()
    {
        Destruction.destructionMode = DynSettings.DestructionMode.Remove;
        Isolation.isolationFragmentPrefab = Piece.With("Falling", root => root.Add<RigidBody>());
        var stump = Build(Cells(new(9, 20, 9), cell =>
            cell.Y == 0 || (cell.Y != 8 && cell is { X: > 2 and < 6, Z: > 2 and < 6 } && cell.Y < 12)));
        var top = Scenes.Find<RigidBody>()!;
        RunUntil(() => top.IsSleeping);
        Assert.Equal(8, top.Position.Y, 0.1f);

        stump.AddDestruction_Cube(new(4, 7, 4), 1);
        RunSeconds(2);

        Assert.Equal(6, top.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void ASmallFragmentIsShatteredOrKnockedButNeverCarved(float chance, bool survives)
    {
        var small = Build(Cells(new Int3(5)), voxels =>
        {
            voxels.Owner.Add<RigidBody>(body => body.UseGravity = false);
            voxels.Owner.Add<Mod_SmallFragment>(mod => (mod.destructionPercentage, mod.maxAutoDestroyTime) = (chance, 1));
            voxels.Owner.Add<Mod_DestroyParticleEffect>(mod => mod.particleEffect = new("Puff", _ => { }));
        });

        Assert.False(small.AddDestruction_Sphere(Vector3.Left, 3));
        RunFrames(3);

        Assert.Equal((survives, survives), (small.IsLive(), Scenes.Find("Puff") is null));
        if (survives)
            AssertNear(new(10, 0, 0), small.Require<RigidBody>().Velocity, 0.1f);
        RunSeconds(2.1f);
        Assert.Empty(Scenes.Roots);
    }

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
}
