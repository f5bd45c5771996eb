namespace Knockabout.Game;

/// <summary>
/// Scratch objects that the worker threads share: a call takes one and gives it back when it is done. There are only ever
/// as many as calls that ran at once, where one for each thread would be made again for every worker the pool starts.
/// </summary>
internal static class Spares<T> where T : class, new()
{
    private static readonly Stack<T> Kept = [];

    public static T Take()
    {
        lock (Kept)
        {
            return Kept.TryPop(out var spare) ? spare : new T();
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
