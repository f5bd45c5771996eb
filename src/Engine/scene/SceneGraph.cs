/*
 * Keeps the root transforms of a run and carries out destruction that was put off. DestroyLater
 * and RemoveLater only queue; DestroyDue then takes the components first, and after them the
 * objects whose time has come. DestroyAll bypasses both queues and takes whole trees.
 */
namespace Knockabout.Engine;

/// <summary>The root objects of a run, and what is waiting to be destroyed.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// The count breaks ties, since the queue promises no order among equal priorities: two objects
    /// due at 5.0 go in the order they were asked for.
    /// </summary>
    private readonly PriorityQueue<SceneObject, (double Time, long Order)> doomed = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly Stack<List<Component>> spareLists = new();
    private long doomedCount;

    public List<Transform> Roots { get; } = [];

    public int ObjectCount { get; set; }

    public void DestroyLater(SceneObject target, double time) => doomed.Enqueue(target, (time, doomedCount++));

    public void RemoveLater(Component component) => doomedComponents.Enqueue(component);

    public void DestroyDue(double now)
    {
        while (doomedComponents.TryDequeue(out var component))
            component.RemoveNow();
        while (doomed.TryPeek(out _, out var due) && due.Time <= now)
            doomed.Dequeue().DestroyNow();
    }

    /// <summary>Switches everything off before it destroys anything, and also takes what the dying leave behind.</summary>
    public void DestroyAll(bool includingKept)
    {
        // Callbacks may make new roots, so it searches again until none qualifies.
        while (Roots.FindAll(root => includingKept || !root.Owner.IsKept) is { Count: > 0 } roots)
        {
            roots.Reverse();
            foreach (var root in roots)
                root.Owner.BeginDestruction();
            foreach (var root in roots)
                root.Owner.FinishDestruction();
        }
    }

    /// <summary>
    /// Waking callbacks can switch other objects, so each nested change needs its own list.
    /// </summary>
    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
