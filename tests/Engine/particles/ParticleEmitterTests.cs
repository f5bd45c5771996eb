namespace Knockabout.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    private static readonly ParticleStyle Dart = new() { Burst = 1, Speed = 30, Spread = 0 };

    private readonly SceneObject source;

    public ParticleEmitterTests() => source = new SceneObject("Source");

    [Theory]
    [InlineData(10)]
    [InlineData(120)]
    public void AStreamIsAsDenseAtAnyFrameRateAndOutlivesItsStop(int framesPerSecond)
    {
        var emitter = source.AddParticles();
        var below = source.Child("Below").AddParticles(new ParticleStyle { Rate = 50, Life = 3 });
        emitter.Play();
        RunSeconds(2, framesPerSecond);
        Assert.InRange(below.ParticleCount, 99, 100);

        emitter.Stop();
        RunSeconds(2.5f, framesPerSecond);
        Assert.True(emitter.HasLiveParticles);
        RunSeconds(0.6f, framesPerSecond);
        Assert.False(emitter.HasLiveParticles);
    }

    [Fact]
    public void OnlyAttachedParticlesFollowTheEmitter()
    {
        var still = new ParticleStyle { Burst = 1 };
        var emitter = source.AddParticlesOnEnable(still, still with { IsAttached = true });

        // As a pool does: switched on first, placed afterwards.
        source.Transform.Position = Vector3.Right;
        RunFrames();
        source.Transform.Position = Vector3.Up;
        RunFrames();

        Assert.Equal([Vector3.Right, Vector3.Up], CubesOf(emitter).Select(cube => cube.Center));
    }

    [Fact]
    public void ParticlesReportOrBounceOffAThinWall()
    {
        var wall = new SceneObject("Wall") { Transform = { Position = Vector3.Forward * 5 } };
        wall.Add<BoxCollider>().Size = new Vector3(4, 4, 0.02f);
        var emitter = source.AddParticlesOnEnable(
            Dart with { Contact = ParticleContact.Report }, Dart with { Contact = ParticleContact.Bounce }, Dart);
        var hits = new List<ParticleHit>();
        emitter.Hit += hits.Add;

        RunSeconds(0.5f);

        Assert.Same(wall, Assert.Single(hits).Object);
        AssertNear(Vector3.Forward * 4.99f, hits[0].Point);
        Assert.Equal([false, true], CubesOf(emitter).Select(cube => cube.Center.Z > 5));
    }

    [Fact]
    public void AFlockHoldsAtMostAThousandAndTwentyFour()
    {
        var emitter = source.AddParticlesOnEnable(new ParticleStyle { Burst = 1000, Life = 10 });
        RunFrames();
        emitter.Emit(100);
        Assert.Equal(1024, emitter.ParticleCount);
        emitter.Emit(1);
        RunFrames();
        Assert.Equal(1024, emitter.ParticleCount);
    }

    [Fact]
    public void EffectsLeaveTheGamesRandomNumbersAlone()
    {
        var undisturbed = Rng.Value();
        Restart();
        Effects.HugeBlast.Instantiate();
        RunSeconds(0.5f);
        Assert.Equal(undisturbed, Rng.Value());
    }

    private static List<ParticleCube> CubesOf(ParticleEmitter emitter)
    {
        var cubes = new List<ParticleCube>();
        emitter.AppendCubes(cubes);
        return cubes;
    }
}
