/*
 * Tests the components that add behaviour to voxel objects when these are carved or broken up,
 * such as mass, a push, or the shattering of small pieces. Templates made with Piece.With add a
 * rigid body, so that fragments move under physics after they spawn. Each test builds an object,
 * sends one request, lets everything settle and then looks at the bodies or objects left in the
 * scene.
 */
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

        // The centre lies above the pole, and range 4.5 reaches down to 6.5, so voxels 7, 8 and 9
        // form the fragment. Its mass of 0.15 is 0.05 for each voxel. It moves up, towards the
        // centre, because the direction is inverted.
        pole.AddDestruction_Sphere(new(0, 11, 0), 4.5f);
        Settle();

        var fragment = Scenes.Find<RigidBody>()!;
        Assert.Equal(0.15f, fragment.Mass, 1e-4f);
        AssertNear(new(0, 10, 0), fragment.Velocity, 0.1f);
    }

    [Fact]
    public void TheChipsOfAHoleDoNotSplitIntoLooseParts()
    {
        Carvables.AddManager(new SceneObject("Scene"));
        var block = Build(Cells(new Int3(24)), voxels => voxels.dynamicSettings = Rubble.Chips);

        block.AddDestruction_Sphere(new(12, 23, 12), 10, new SphereFragmenterData());
        Settle();

        var pieces = Scenes.FindAll<VoxelObjBase>().FindAll(voxels => voxels != block);
        // A piece cut off by the hole would come from the isolation prefab, so finding only the
        // chip template shows that no loose part was made.
        Assert.Equal([Rubble.Chip], pieces.Select(piece => piece.Owner.Template).Distinct());
    }

    [Fact]
    public void ALoosePartRestsOnItsStumpUntilThatIsCarvedAwayToo()
    {
        Destruction.destructionMode = DynSettings.DestructionMode.Remove;
        Isolation.isolationFragmentPrefab = Piece.With("Falling", root => root.Add<RigidBody>());
        // A 9×9 floor carries a 3×3 column up to layer 7. Layer 8 is missing, so layers 9 to 11
        // come loose and drop by one to rest at 8.
        var stump = Build(Cells(new(9, 20, 9), cell =>
            cell.Y == 0 || (cell.Y != 8 && cell is { X: > 2 and < 6, Z: > 2 and < 6 } && cell.Y < 12)));
        var top = Scenes.Find<RigidBody>()!;
        RunUntil(() => top.IsSleeping);
        Assert.Equal(8, top.Position.Y, 0.1f);

        // Takes layers 6 and 7 off the column, so its top is now layer 5 and the part must wake
        // and sink to 6.
        stump.AddDestruction_Cube(new(4, 7, 4), 1);
        RunSeconds(2);

        Assert.Equal(6, top.Position.Y, 0.1f);
    }

    /// <summary>
    /// The request returns false either way: it shatters the object or pushes it along +X, away
    /// from the centre on its left. Whatever is left, be it the object or the effect, must be gone
    /// about two seconds later.
    /// </summary>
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
}
