namespace Knockabout.Game;

/// <summary>
/// Scratch objects that the worker threads share: a call takes one and gives it back when it is done. There are only ever
/// as many as calls that ran at once, where one for each thread would be made again for every worker the pool starts.
/// </summary>
internal static class Spares<T> where T : class, new()
{
    private static readonly Stack<T> Kept = [];

    // All that were ever made, waiting or taken.
    private static int made;

    public static T Take()
    {
        lock (Kept)
        {
            if (Kept.TryPop(out var spare))
                return spare;
            made++;
            return new T();
        }
    }

    /// <summary>
    /// Makes as many as <paramref name="count"/> calls at once would take, and fits those that wait with
    /// <paramref name="fit"/>: large scratch made in a fight brings a full collection nearer. For set-up, not for a fight.
    /// </summary>
    public static void Prepare(int count, Action<T>? fit = null)
    {
        lock (Kept)
        {
            for (; made < count; made++)
                Kept.Push(new T());
            if (fit is not null)
            {
                foreach (var spare in Kept)
                    fit(spare);
            }
        }
    }

    public static void Give(T spare)
    {
        lock (Kept)
        {
            Kept.Push(spare);
        }
    }
}
