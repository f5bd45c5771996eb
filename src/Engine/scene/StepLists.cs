using System.Collections.Concurrent;
using System.Reflection;

namespace Knockabout.Engine;

/// <summary>For each step, the running components that override it, in the order in which they were enabled.</summary>
internal sealed class StepLists
{
    private static readonly ConcurrentDictionary<Type, Step[]> StepsByType = new();
    private static readonly Step[] FrameSteps = [Step.Frame, Step.Animate, Step.AfterFrame];

    private readonly List<Entry>[] lists = [[], [], [], []];
    // The lowest slot of each list that has been emptied since it was last closed up; below it nothing moves.
    private readonly int[] firstGaps = [int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue];
    private readonly Queue<Component> awaitingStart = new();

    public void Add(Component component, bool needsStart)
    {
        if (needsStart)
            awaitingStart.Enqueue(component);
        foreach (var step in StepsOf(component))
        {
            var list = lists[(int)step];
            component.Slots[(int)step] = list.Count;
            list.Add(new Entry(component, step != Step.Physics && component.IsIdle));
        }
    }

    /// <summary>For <paramref name="copies"/> more components of this one's type.</summary>
    public void MakeRoomFor(Component component, int copies)
    {
        foreach (var step in StepsOf(component))
            lists[(int)step].EnsureCapacity(lists[(int)step].Count + copies);
    }

    // Leaves a gap, since the list may be running.
    public void Remove(Component component)
    {
        foreach (var step in StepsOf(component))
        {
            var slot = component.Slots[(int)step];
            lists[(int)step][slot] = default;
            firstGaps[(int)step] = Math.Min(firstGaps[(int)step], slot);
        }
    }

    /// <summary>Passes a running component by in each frame, or calls it again, without moving it from its place in the order.</summary>
    public void Idle(Component component, bool idle)
    {
        foreach (var step in FrameSteps)
        {
            var list = lists[(int)step];
            var slot = component.Slots[(int)step];
            if (slot < list.Count && list[slot].Component == component)
                list[slot] = new Entry(component, idle);
        }
    }

    public void Run(Step step)
    {
        while (awaitingStart.TryDequeue(out var component))
            component.StartIfDue();
        CloseGaps((int)step);

        // What is enabled meanwhile has not started yet, and waits for the next round.
        var list = lists[(int)step];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            // Read from the list, so that a component with nothing to do is not even looked at.
            var entry = list[i];
            if (entry.Skips)
                continue;
            try
            {
                entry.Component?.Run(step);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static Step[] StepsOf(Component component) =>
        StepsByType.GetOrAdd(component.GetType(), static type => [.. Enum.GetValues<Step>().Where(step => Overrides(type, step))]);

    private static bool Overrides(Type type, Step step) =>
        type.GetMethod(Component.MethodOf(step), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);

    private void CloseGaps(int step)
    {
        var kept = firstGaps[step];
        if (kept == int.MaxValue)
            return;
        firstGaps[step] = int.MaxValue;

        // Short-lived components are the usual leavers, and they stand near the end.
        var list = lists[step];
        for (var i = kept; i < list.Count; i++)
        {
            if (list[i].Component is { } component)
            {
                component.Slots[step] = kept;
                list[kept++] = list[i];
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private readonly record struct Entry(Component? Component, bool Skips);
}
