/*
 * Works through scene requests in order, one step for each call of Advance. The first step builds
 * the scene under a sleeping holder, and the second destroys the old scene, moves the holder's
 * children to the root and wakes them together. LoadNow runs the same steps in a loop.
 */
namespace Knockabout.Engine;

/// <summary>Changes scenes between frames: one frame's end builds the new scene asleep, the next swaps it in.</summary>
internal sealed class SceneLoader(IReadOnlyList<SceneDefinition> scenes, SceneGraph graph)
{
    private const float ProgressWhenBuilt = 0.9f;

    private readonly Queue<SceneLoad> loads = new();

    public int ActiveIndex { get; private set; } = -1;

    public string ActiveName => ActiveIndex < 0 ? "" : scenes[ActiveIndex].Name;

    public int IndexOf(string name)
    {
        for (var i = 0; i < scenes.Count; i++)
        {
            if (string.Equals(scenes[i].Name, name, StringComparison.OrdinalIgnoreCase))
                return i;
        }

        throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
    }

    public SceneLoad Request(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, scenes.Count);
        var load = new SceneLoad(index);
        loads.Enqueue(load);
        return load;
    }

    public void LoadNow(int index)
    {
        var load = Request(index);
        // Requests already waiting are finished first: behind one that is not yet built, this
        // takes four steps.
        while (!load.IsDone)
            Advance();
    }

    public void Advance()
    {
        if (!loads.TryPeek(out var load))
            return;
        if (load.Holder is null)
            Build(load);
        else
            Activate(loads.Dequeue(), load.Holder);
    }

    private void Build(SceneLoad load)
    {
        load.Holder = SceneObject.Asleep(scenes[load.Index].Name, null);
        // Spares the holder when Activate destroys everything that is not kept.
        load.Holder.KeepAcrossScenes();
        Log.Guard(load.Holder, scenes[load.Index].Build);
        load.Progress = ProgressWhenBuilt;
    }

    private void Activate(SceneLoad load, SceneObject holder)
    {
        graph.DestroyAll(includingKept: false);
        ActiveIndex = load.Index;
        var roots = holder.Transform.Children.Select(child => child.Owner).ToArray();
        foreach (var root in roots)
        {
            // Out from under the sleeping holder, a root would count as active at once; its own
            // sleep holds it until Wake switches all of them on. The array is needed because
            // moving a child changes the list.
            root.PutToSleep();
            root.Transform.SetParent(null, keepWorldPose: false);
        }

        holder.DestroyNow();
        SceneObject.Wake(roots);
        load.Progress = 1;
    }
}
