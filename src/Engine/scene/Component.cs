using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Engine;

/// <summary>A piece of behaviour on a scene object. It is called only for the steps that it overrides.</summary>
public abstract partial class Component : SceneEntity
{
    private bool attached;
    private bool woken;
    private bool started;
    private bool destroyed;

    /// <summary>Its place on each step's list while it is running.</summary>
    internal StepSlots Slots;

    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (attached)
                Synchronize();
        }
    } = true;

    /// <summary>
    /// Set while <see cref="OnFrame"/>, <see cref="OnAnimate"/> and <see cref="OnAfterFrame"/> would do nothing, so that
    /// each frame passes it by without calling them; once cleared, it is called again in its old turn. Meant for the many
    /// components that only now and then have work.
    /// </summary>
    protected internal bool IsIdle
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Runtime.Current.Steps.Idle(this, value);
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether <see cref="OnStart"/> has been called: a component that is switched on again starts only once.</summary>
    protected bool HasStarted => started;

    internal bool IsRetiring { get; private set; }

    internal override bool IsDestroyed => destroyed;

    public T? Get<T>() where T : class => Owner.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Owner.TryGet(out component);

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInParent<T>() where T : class => Owner.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => Owner.Graph.RemoveLater(this);

    public void RemoveNow()
    {
        Retire();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void Attach(SceneObject owner) => Owner = owner;

    /// <summary>Brings the callbacks up to date with the switches. Any callback may flip them again.</summary>
    internal void Synchronize()
    {
        attached = true;
        if (!Owner.IsActive)
            StopRoutines(includingTasks: false);
        else if (!woken && !IsRetiring)
        {
            woken = true;
            Log.Guard(this, static component => component.OnWake());
        }

        var shouldRun = woken && Enabled && Owner.IsActive && !IsRetiring;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Steps.Add(this, needsStart: !started);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Current.Steps.Remove(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Run(Step step)
    {
        switch (step)
        {
            case Step.Physics:
                OnPhysicsStep();
                break;
            case Step.Frame:
                OnFrame();
                break;
            case Step.Animate:
                OnAnimate();
                break;
            case Step.AfterFrame:
                OnAfterFrame();
                break;
        }
    }

    internal void Retire()
    {
        if (IsRetiring)
            return;
        IsRetiring = true;
        Synchronize();
        StopRoutines(includingTasks: true);
        if (woken)
            Log.Guard(this, static component => component.OnDestroy());
        destroyed = true;
    }

    internal static string MethodOf(Step step) => step switch
    {
        Step.Physics => nameof(OnPhysicsStep),
        Step.Frame => nameof(OnFrame),
        Step.Animate => nameof(OnAnimate),
        _ => nameof(OnAfterFrame),
    };

    /// <summary>Once, when its object first becomes active, enabled or not. The whole template is built by then.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first step, after everything made with it has woken.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time, before the simulation.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After the per-frame steps and the routines: where poses are written.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>After animation, before the cameras.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only if it has woken. Also runs when the game quits.</summary>
    protected virtual void OnDestroy()
    {
    }
}
