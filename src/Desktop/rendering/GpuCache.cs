namespace Knockabout.Desktop;

/// <summary>Uploads a thing when it is first drawn, and frees the copy once no running object holds the thing.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> held = [];

    public int Count => copies.Count;

    public TCopy this[TSource source] => copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);

    /// <summary>Spares it from the next <see cref="Sweep"/>.</summary>
    public void Hold(TSource source) => held.Add(source);

    public void Sweep()
    {
        foreach (var (source, copy) in copies)
        {
            if (!held.Contains(source) && copies.Remove(source))
                copy.Dispose();
        }

        held.Clear();
    }

    public void Dispose()
    {
        held.Clear();
        Sweep();
    }
}
