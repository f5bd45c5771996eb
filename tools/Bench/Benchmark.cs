using System.Diagnostics;

namespace Knockabout.Bench;

/// <summary>
/// Deriving from this is all it takes to add one. A <see cref="Player"/> runs the real game for those that need it.
/// </summary>
public abstract class Benchmark
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    // The hottest loops reach their last, profile-guided compile only some 0.7 s into a run.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    // The frame being paced, kept here rather than in a closure for each frame: the frame figures count what the main
    // thread allocates, and the benchmark's own garbage is none of the game's.
    private static long frameStart;
    private static TimeSpan asleep;

    public abstract void Run(string? argument);

    /// <summary>What this process has reported so far.</summary>
    public static List<Figure> Reported { get; } = [];

    /// <summary>
    /// Prints one figure. An aim belongs beside the figure that it holds: <paramref name="atMost"/> is the most that it may
    /// be, and <paramref name="meaning"/> the line that the README shows for it.
    /// </summary>
    protected static void Report(string figure, double value, double? atMost = null, string? meaning = null)
    {
        var reported = new Figure(figure, value, atMost, meaning);
        Reported.Add(reported);
        Console.WriteLine(reported);
    }

    /// <summary>How long one call takes.</summary>
    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>How long a call typically takes, once the code has been run for long enough to be fully compiled.</summary>
    protected static double MedianMilliseconds(Action work, int times = 31)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < WarmUp)
            work();
        return Percentile([.. Enumerable.Range(0, times).Select(_ => Milliseconds(work))], 50);
    }

    /// <summary>
    /// Plays a frame and answers how long the main thread worked or waited for workers. Sleep stands in for the drawing,
    /// which takes the rest of a sixtieth of a second, as it does in a window.
    /// </summary>
    protected static double PacedFrame(Player player, Action? before = null)
    {
        frameStart = Stopwatch.GetTimestamp();
        asleep = TimeSpan.Zero;
        before?.Invoke();
        player.Frame(SleepOutTheFrame);
        return (Stopwatch.GetElapsedTime(frameStart) - asleep).TotalMilliseconds;
    }

    private static void SleepOutTheFrame()
    {
        var (drawn, paused) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
        var spare = FrameTime - Stopwatch.GetElapsedTime(frameStart);
        Thread.Sleep(spare > TimeSpan.Zero ? spare : TimeSpan.Zero);

        // A collection that a worker sets off would have stopped the drawing too.
        asleep = Stopwatch.GetElapsedTime(drawn) - (GC.GetTotalPauseDuration() - paused);
    }

    /// <summary>Starts a map and lets the five seconds pass for which a player looks at the loading panel.</summary>
    protected static void OpenInRealTime(Player player, Map map)
    {
        player.Start(map.ToString());
        for (var frame = 0; frame < 5 * player.FrameRate; frame++)
            PacedFrame(player);
    }

    protected static double Percentile(IReadOnlyCollection<double> samples, double percent) =>
        samples.Order().ElementAt((int)Math.Round((samples.Count - 1) * percent / 100));
}
