using System.Buffers;

namespace Knockabout.Engine;

/// <summary>
/// The listeners of an event that many may hear at once, such as the moves of an object with dozens of colliders. A
/// delegate builds a new list for every listener that comes or leaves, so taking such an object apart cost the square of
/// its colliders in garbage; this keeps one list and lends out a copy for each call. Main thread only.
/// </summary>
/// <remarks>It behaves as a delegate does: listeners are told in the order that they came, one that leaves goes from the
/// end, and a call tells those that listened when it began.</remarks>
internal struct ListenerList
{
    // Nothing, the one listener that most have, or the list of them; no larger than a delegate, as every transform has two.
    private object? listeners;

    public readonly bool IsEmpty => listeners is null or List<Action> { Count: 0 };

    public void Add(Action? listener)
    {
        if (listener is null)
            return;
        if (listeners is List<Action> list)
            list.Add(listener);
        else if (listeners is Action one)
            listeners = new List<Action> { one, listener };
        else
            listeners = listener;
    }

    public void Remove(Action? listener)
    {
        if (listener is null)
            return;
        if (listeners is Action one)
        {
            if (one == listener)
                listeners = null;
        }
        else if (listeners is List<Action> list && list.LastIndexOf(listener) is var at and >= 0)
        {
            list.RemoveAt(at);
        }
    }

    public readonly void Invoke()
    {
        if (listeners is Action one)
        {
            one();
            return;
        }

        if (listeners is not List<Action> { Count: > 0 } list)
            return;
        var count = list.Count;
        var told = ArrayPool<Action>.Shared.Rent(count);
        list.CopyTo(told);
        try
        {
            foreach (var listener in told.AsSpan(0, count))
                listener();
        }
        finally
        {
            ArrayPool<Action>.Shared.Return(told, clearArray: true);
        }
    }
}
