namespace Knockabout.Tests;

public sealed class StepWhileDrawingTests : EngineTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void ThePicturesAreTheSameAsWithoutThreads(int framesPerSecond)
    {
        var (plain, threaded) = (DrawnHeights(framesPerSecond, threaded: false), DrawnHeights(framesPerSecond, threaded: true));

        Assert.InRange(plain[^1], -5, -4.4f);
        Assert.All(plain.Zip(threaded), heights => Assert.Equal(heights.First, heights.Second, tolerance: 1e-3f));
    }

    [Fact]
    public void AQueryWhileTheSolverRunsIsRefused()
    {
        Restart(new RuntimeOptions { ThreadedJobs = true });

        Assert.Throws<InvalidOperationException>(() => Runtime.Tick(Clock.PhysicsStep, () => Physics.OverlapSphere(default, 1)));
    }

    private List<float> DrawnHeights(int framesPerSecond, bool threaded)
    {
        Restart(new RuntimeOptions { ThreadedJobs = threaded });
        var ball = new SceneObject("Ball");
        ball.Add<SphereCollider>();
        ball.Add<RigidBody>(body => body.Interpolate = true);
        var heights = new List<float>();
        for (var frame = 0; frame < framesPerSecond; frame++)
            Runtime.Tick(1f / framesPerSecond, () => heights.Add(ball.Transform.Position.Y));
        return heights;
    }
}
