namespace Knockabout.Engine;

/// <summary>
/// One running game and all of its state. The host gives it time and input; game code reaches it through the
/// ambient statics (<see cref="Clock"/>, <see cref="Scenes"/>, …) on the thread that made it.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private static int slotCount;

    private readonly List<IDisposable> ownedStates = [];
    private object?[] states = new object?[64];
    private bool disposed;

    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Journal = new Journal(options.LogSink);
        Preferences = new PreferenceStore(options.DataFolder);
        Loader = new SceneLoader(options.Scenes, Graph);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public RuntimeOptions Options { get; }

    public Journal Journal { get; }

    /// <summary>Where the host puts mouse and key events.</summary>
    public InputQueue InputQueue { get; } = new();

    public int ObjectCount => Graph.ObjectCount;

    public int RoutineCount => Routines.Count;

    public int LiveBufferCount => Buffers.Live;

    internal Random Random { get; }

    internal PreferenceStore Preferences { get; }

    internal Timeline Timeline { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal SceneLoader Loader { get; }

    internal StepLists Steps { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal BufferLedger Buffers { get; } = new();

    /// <summary>
    /// The current runtime's one <typeparamref name="T"/>, made on first use: the home of anything that would otherwise
    /// be a mutable static. A disposable state is disposed with the runtime, after every scene object.
    /// </summary>
    public static T State<T>() where T : class, new()
    {
        var runtime = Current;
        var slot = Slot<T>.Index;
        return slot < runtime.states.Length && runtime.states[slot] is T state ? state : runtime.Adopt(slot, new T());
    }

    /// <summary>Runs one frame of <paramref name="seconds"/> real time; <paramref name="draw"/> sees the finished scene.</summary>
    public void Tick(float seconds, Action? draw = null)
    {
        current = this;
        Timeline.BeginFrame(seconds);
        InputQueue.BeginFrame();
        Log.Guard(Ui.Current, static ui => ui.HandleInput());

        RunPhysicsSteps();
        Steps.Run(Step.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Steps.Run(Step.Animate);
        Steps.Run(Step.AfterFrame);
        CameraDirector.DirectAll();
        if (draw is not null)
            Draw(draw);

        Routines.Resume(RoutinePhase.EndOfFrame);
        Graph.DestroyDue(Timeline.Time);
        Loader.Advance();
        Preferences.SaveIfDue(Timeline.RealTime);
    }

    /// <summary>Quits: destroys every object and stores the preferences.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        current = this;
        Graph.DestroyAll(includingKept: true);
        for (var i = ownedStates.Count - 1; i >= 0; i--)
            ownedStates[i].Dispose();
        Preferences.Save();
        current = null;
    }

    private void RunPhysicsSteps()
    {
        var physics = State<PhysicsWorld>();
        for (var isFirst = true; Timeline.BeginPhysicsStep(); isFirst = false)
        {
            if (isFirst)
                physics.ShowPoses(1);
            Steps.Run(Step.Physics);
            physics.Step(Clock.PhysicsStep);
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        physics.ShowPoses(Timeline.StepFraction);
    }

    /// <summary>With threads, the physics step that the next frame is expected to need is solved during the drawing.</summary>
    private void Draw(Action draw)
    {
        var fraction = Timeline.StepFraction;
        if (!Options.ThreadedJobs || !Timeline.BeginPhysicsStep(ahead: Timeline.RealDelta * Timeline.Scale))
        {
            draw();
            return;
        }

        var physics = State<PhysicsWorld>();
        physics.ShowPoses(1);
        Steps.Run(Step.Physics);
        physics.StepDuring(draw, Clock.PhysicsStep, fraction);
        Routines.Resume(RoutinePhase.PhysicsStep);
        Timeline.EndPhysicsStep();
    }

    private T Adopt<T>(int slot, T state) where T : class
    {
        if (slot >= states.Length)
            Array.Resize(ref states, slot * 2);
        states[slot] = state;
        if (state is IDisposable owned)
            ownedStates.Add(owned);
        return state;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
