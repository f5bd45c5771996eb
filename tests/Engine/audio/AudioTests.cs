namespace Knockabout.Tests;

public class AudioTests : EngineTest
{
    private static readonly SoundClip Steady = new("Steady", 1000, [.. Enumerable.Repeat((short)16384, 500)]);

    private readonly Mixer mixer = new();

    public AudioTests() => new SceneObject("Camera").Add<Camera>();

    [Fact]
    public void ASoundIsLouderOnItsSideAndFadesWithDistance()
    {
        var source = Source(new Vector3(3, 0, 0), loop: true);
        var near = Listen(0.1f)[^1];
        source.Transform.Position = new Vector3(-25, 0, 0);
        var far = Listen(0.1f)[^1];
        source.Transform.Position = new Vector3(0, 0, source.Range);

        Assert.True(near.Y > 2 * near.X && far.X > 2 * far.Y && far.X < near.Y / 3);
        Assert.Equal(0, Listen(0.1f)[^1].Length(), 1e-4f);
    }

    [Theory]
    [InlineData(1, false, 0.5f)]
    [InlineData(2, false, 0.25f)]
    [InlineData(1, true, 1)]
    public void PitchAndLoopingSetHowLongItPlays(float pitch, bool loop, float seconds)
    {
        var source = Source(Vector3.Zero, loop, pitch);
        Assert.Equal(seconds, (float)Listen(1).Count(frame => frame.X > 0) / Mixer.SampleRate, 0.01f);
        RunSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.1f);
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void AHundredSoundsAtOnceDoNotClip()
    {
        for (var i = 0; i < 100; i++)
            Audio.Play(SoundClip.Load("Blast"));
        Assert.InRange(Listen(1).Max(frame => MathF.Abs(frame.X)), 0.5f, 1);
    }

    [Fact]
    public void ALevelTurnedOffSilencesOnlyItsOwnSounds()
    {
        Audio.SetLevel(AudioBus.Sfx, -80);
        var source = Source(Vector3.Zero, loop: true);
        Assert.Equal((Vector2.Zero, 0), (Listen(0.1f)[^1], Audio.TimesHeard("Steady")));
        source.Bus = AudioBus.Music;
        Assert.Equal(0.5f, Listen(0.1f)[^1].X, 0.01f);
    }

    [Fact]
    public void ALoopEndsWithItsObjectWhileAOneOffRingsOut()
    {
        var source = Source(Vector3.Zero, loop: true);
        source.PlayOnce(Steady, 0.5f);
        Listen(0.05f);
        source.Owner.DestroyNow();
        Assert.Equal(0.25f, Listen(0.1f)[^1].X, 0.01f);
    }

    [Fact]
    public void EffectSoundsKeepTheirGapAndTakeTurnsOnTwoSources()
    {
        var owner = new SceneObject("Sounds");
        var manager = owner.Add<SoundManager>(made => made.sounds = [owner.Add<SoundSource>(), owner.Add<SoundSource>()]);
        foreach (var (wait, heard) in new[] { (0.1f, 0), (0.1f, 1), (0.1f, 1), (0.1f, 2) })
        {
            RunSeconds(wait);
            manager.PlayFXSound(Steady);
            Assert.Equal(heard, Audio.TimesHeard("Steady"));
        }
        Assert.All(manager.sounds, source => Assert.True(source.IsPlaying));
    }

    [Fact]
    public void EveryBakedSoundIsAudibleAndEndsWhereItBegan()
    {
        var names = PackagedFiles.List("sounds").Select(Path.GetFileNameWithoutExtension).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            var samples = SoundClip.Load(name!).Samples.ToArray();
            var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            Assert.True(samples.Max() > 2000 && Math.Abs(samples[^1] - samples[0]) <= steepest * 1.5f, name);
        });
    }

    private static SoundSource Source(Vector3 position, bool loop, float pitch = 1)
    {
        var owner = new SceneObject("Source");
        owner.Transform.Position = position;
        return owner.Add<SoundSource>(made => (made.Clip, made.Loop, made.Pitch, made.PlayOnEnable) = (Steady, loop, pitch, true));
    }

    private Vector2[] Listen(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Update();
        mixer.Render(frames);
        return frames;
    }
}
