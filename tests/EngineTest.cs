/*
 * Owns one runtime per test and advances it by hand, so simulated time passes only when a test
 * asks for frames. A callback's exception ends up in the journal rather than in the test, so the
 * journal is checked after each tick and after each shutdown, and a finding there fails the test.
 */
namespace Knockabout.Tests;

/// <summary>Gives each test a runtime of its own, and fails it when a callback throws.</summary>
public abstract class EngineTest(RuntimeOptions? options = null) : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    protected Runtime Runtime { get; private set; } = new(options ?? new RuntimeOptions());

    protected IEnumerable<string> Logged => Runtime.Journal.Entries.Select(entry => entry.Message);

    public virtual void Dispose()
    {
        // The runtime goes first, so that an exception thrown during shutdown is in the journal by
        // the time it is checked.
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        FailOnLoggedException();
    }

    /// <summary>Quits and starts again, with the same options unless others are given.</summary>
    protected void Restart(RuntimeOptions? newOptions = null)
    {
        Runtime.Dispose();
        FailOnLoggedException();
        Runtime = new Runtime(newOptions ?? Runtime.Options);
    }

    protected void RunFrames(int count = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Tick(seconds);
            FailOnLoggedException();
        }
    }

    /// <summary>
    /// Rounds to whole frames, because a product such as 1.1 * 60 may come out just under 66 and a
    /// plain cast would drop a frame.
    /// </summary>
    protected void RunSeconds(float seconds, int framesPerSecond = 60) =>
        RunFrames((int)MathF.Round(seconds * framesPerSecond), 1f / framesPerSecond);

    protected void RunUntil(Func<bool> condition, float seconds = 10)
    {
        // The condition is tested before the first frame, so one that already holds costs no time.
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < seconds, $"Still waiting after {seconds} s.");
            RunFrames();
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    private void FailOnLoggedException()
    {
        if (Runtime.Journal.TakeException() is { } exception)
            Assert.Fail($"A callback threw: {exception}");
    }
}
