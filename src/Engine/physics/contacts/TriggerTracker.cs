namespace Knockabout.Engine;

/// <summary>Looks into every trigger once a step. The solver cannot do it, as it does not see sleeping bodies.</summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private static readonly Action<ITriggerListener, Collider> Enter = (listener, other) => listener.OnTriggerEnter(other);
    private static readonly Action<ITriggerListener, Collider> Stay = (listener, other) => listener.OnTriggerStay(other);
    private static readonly Action<ITriggerListener, Collider> Exit = (listener, other) => listener.OnTriggerExit(other);

    private readonly List<(Collider Trigger, List<Collider> Inside)> triggers = [];
    private readonly List<(Collider Trigger, Collider Other, Action<ITriggerListener, Collider> Call)> news = [];
    private readonly List<Collider> found = [];
    private readonly HashSet<Collider> before = [];

    public void Add(Collider trigger) => triggers.Add((trigger, []));

    public void Remove(Collider trigger) => triggers.RemoveAll(entry => entry.Trigger == trigger);

    /// <summary>
    /// Sees, at the end of a step and inside it, what is in each trigger. It calls no game code, and with threads it runs on
    /// the worker that solved the step, which has the solver's threads for the narrow tests of a trigger that holds many.
    /// </summary>
    public void Look()
    {
        foreach (var (trigger, inside) in triggers)
            Look(trigger, inside);
    }

    /// <summary>Tells the listeners what <see cref="Look"/> saw, on the main thread.</summary>
    public void Dispatch()
    {
        foreach (var (trigger, other, call) in news)
        {
            if (trigger.IsRunning && other.IsRunning)
            {
                Listeners.Tell(trigger, other, call);

                // Another trigger finds this one by itself.
                if (!other.IsTrigger)
                    Listeners.Tell(other, trigger, call);
            }
        }

        news.Clear();
    }

    private void Look(Collider trigger, List<Collider> inside)
    {
        world.Queries.OverlapInStep(trigger, found);
        before.Clear();
        foreach (var other in inside)
            before.Add(other);

        foreach (var other in found)
            news.Add((trigger, other, before.Remove(other) ? Stay : Enter));

        foreach (var other in inside)
        {
            if (before.Contains(other))
                news.Add((trigger, other, Exit));
        }

        inside.Clear();
        inside.AddRange(found);
    }
}
