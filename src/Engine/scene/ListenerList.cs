using System.Buffers;

namespace Knockabout.Engine;

/// <summary>
/// The listeners of an event that many may hear at once, such as the moves of an object with dozens of colliders. A
/// delegate builds a new list for every listener that leaves, so taking such an object apart cost the square of its
/// colliders in garbage; this keeps one list and lends out a copy for each call. Main thread only.
/// </summary>
/// <remarks>It behaves as a delegate does: listeners are told in the order that they came, one that leaves goes from the
/// end, and a call tells those that listened when it began.</remarks>
internal struct ListenerList
{
    // The one listener that most have; every later one joins the list after it.
    private Action? first;
    private List<Action>? rest;

    public readonly bool IsEmpty => first is null && rest is not { Count: > 0 };

    public void Add(Action? listener)
    {
        if (listener is null)
            return;
        if (rest is not { Count: > 0 } && first is null)
            first = listener;
        else
            (rest ??= []).Add(listener);
    }

    public void Remove(Action? listener)
    {
        if (listener is null)
            return;
        var at = rest?.LastIndexOf(listener) ?? -1;
        if (at >= 0)
            rest!.RemoveAt(at);
        else if (first == listener)
            first = null;
    }

    public readonly void Invoke()
    {
        if (rest is not { Count: > 0 } more)
        {
            first?.Invoke();
            return;
        }

        var skip = first is null ? 1 : 0;
        var told = ArrayPool<Action>.Shared.Rent(more.Count + 1);
        if (first is not null)
            told[0] = first;
        more.CopyTo(told, 1 - skip);
        try
        {
            foreach (var listener in told.AsSpan(0, more.Count + 1 - skip))
                listener();
        }
        finally
        {
            ArrayPool<Action>.Shared.Return(told, clearArray: true);
        }
    }
}
