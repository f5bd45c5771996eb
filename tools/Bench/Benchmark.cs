using System.Diagnostics;

namespace Knockabout.Bench;

/// <summary>
/// Deriving from this is all it takes to add one. A <see cref="Player"/> runs the real game for those that need it.
/// </summary>
public abstract class Benchmark
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.5);

    public abstract void Run(string? argument);

    protected static void Report(string figure, double value) => Console.WriteLine($"{figure} {value:0.###}");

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

    protected static double Percentile(IReadOnlyCollection<double> samples, double percent) =>
        samples.Order().ElementAt((int)Math.Round((samples.Count - 1) * percent / 100));
}
