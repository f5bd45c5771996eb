/*
 * Turns the chosen playthroughs into single runs, plays each with a Player of its own, prints a
 * line about each and answers whether none failed. RunAll builds and counts the runs; Run plays
 * one and turns any exception from it into a failure, so the others still get their turn.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Knockabout.Playtest;

internal static class Runner
{
    /// <summary>
    /// Without a window they run side by side, each with a runtime on its own thread. Answers whether all passed.
    /// </summary>
    public static bool RunAll(KeyValuePair<string, Playthrough>[] playthroughs, PlayOptions options)
    {
        // Nothing plays yet: each entry is a function that plays one run when called. Two
        // playthroughs with 1 and 3 runs make 4 entries.
        var runs = playthroughs
            .SelectMany(entry => entry.Value.Runs(options), (entry, run) => (Func<bool>)(() => Run(entry.Key, entry.Value, run)))
            .ToArray();
        // Runs that share the one window must take turns. Otherwise NoBuffering hands out one run
        // at a time, so that short runs do not queue behind a long one on the same thread.
        var failures = options.Window is null
            ? Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering).AsParallel().Count(passes => !passes())
            : runs.Count(passes => !passes());
        if (runs.Length > 1)
            Console.WriteLine($"{runs.Length - failures} of {runs.Length} playthroughs passed");
        return failures == 0;
    }

    private static bool Run(string name, Playthrough playthrough, PlayOptions options)
    {
        var clock = Stopwatch.StartNew();
        // Declared outside the try, so that the catch block can still ask it for the time and the
        // last picture.
        using var player = new Player(options with { ShotPrefix = $"{name}-" });
        try
        {
            playthrough.Run(player);
            var took = $"{player.SecondsPlayed:0} s of play in {clock.Elapsed.TotalSeconds:0.0} s";
            Console.WriteLine($"ok     {name}{options.Label} ({took}) {player.Remark}".TrimEnd());
            return true;
        }
        catch (Exception failure)
        {
            // A failed expectation needs just its message and steps; anything else is unexpected
            // and is printed whole, with its type and inner exceptions.
            var account = failure is ExpectationException ? $"{failure.Message}\n{StepsOf(failure)}" : failure.ToString();
            Console.WriteLine($"FAILED {name}{options.Label} after {player.SecondsPlayed:0.0} s of play: {account}");
            player.SaveLastPicture("failure");
            return false;
        }
    }

    private static string StepsOf(Exception failure) => string.Join('\n', failure.StackTrace!.Split('\n')
        .Where(line => line.Contains("playthroughs", StringComparison.Ordinal)));
}
