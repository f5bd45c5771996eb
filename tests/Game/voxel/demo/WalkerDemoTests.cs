namespace Knockabout.Tests;

/// <summary>What the playthrough of the demos does not show.</summary>
public class WalkerDemoTests : PhysicsTest
{
    [Fact]
    public void AShakeCannotBeRestartedAndEndsExactlyAtTheHead()
    {
        var head = At(new(1, 2, 3)).Transform;
        var camera = At(default).Add<CameraController>(controller => controller.head = head);
        var second = At(default).Add<CameraController>(controller => controller.head = head);

        camera.Shake(0.2f, 0.5f);
        RunSeconds(0.1f);
        camera.Shake(5, 0.5f);
        Assert.NotEqual(head.Position, camera.Transform.Position);
        RunSeconds(0.2f);

        Assert.Equal((false, head.Position, false), (camera.shaking, camera.Transform.Position, second.IsLive()));
    }

    [Fact]
    public void ABombPushesBodiesByItsForceOverTheirDistance()
    {
        var crate = Crate(new(2, 10, 0));
        crate.UseGravity = false;
        var bomb = At(new(0, 10, 0)).Add<Demo_Bomb>(fuse => (fuse.radius, fuse.force, fuse.triggerDelay) = (3, 8, 0.1f));

        RunSeconds(0.2f);

        Assert.False(bomb.IsLive());
        AssertNear(new(4 / crate.Mass, 0, 0), crate.Velocity, 0.05f);
    }
}
