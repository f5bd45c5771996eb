using Jitter2;
using Jitter2.Collision;
using Parallel = Jitter2.Parallelization.Parallel;

namespace Knockabout.Engine;

/// <summary>
/// One runtime's simulation. Changes to transforms and colliders are only noted as they happen, and reach the solver
/// together in <see cref="Flush"/>, before anything looks at it. One thread at a time uses it.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    // Threads that solve a threaded step, counting the one that asks for it: half the machine's cores, from three to eight.
    // A fight's narrow phase and solver scale with them, and the other half of the cores are left to the frame's own jobs.
    // The pool is the process's, and its threads spin while a step lasts.
    private static readonly int SolvingThreads = Math.Clamp(Environment.ProcessorCount / 2, 3, 8);

    // Below this many awake bodies the guard looks at them one by one; a batch is worth its hand-over to another thread.
    private const int GuardedTogetherFrom = 512;
    private static readonly int GuardBatches = 4 * SolvingThreads;

    private readonly List<Carrier> moved = [];
    private readonly List<Carrier> movedBones = [];
    private readonly List<Collider> stale = [];
    private readonly List<Carrier> unweighed = [];
    private readonly List<Carrier> swept = [];
    private readonly List<Carrier> unshown = [];
    private readonly List<Carrier> awake = [];

    // Those of the awake that write their poses: a falling figure's many bones are shown by the figure itself.
    private readonly List<Carrier> posed = [];
    private readonly List<Transform> carried = [];
    private Carrier? showing;
    private bool isSolving;

    // Each thread's list of nearby pieces while the guard looks at bodies together.
    [ThreadStatic]
    private static List<IDynamicTreeProxy>? guardScratch;

    // The threaded step's work, made once: there is a step in most frames.
    private Action? solve;
    private Action<Parallel.Batch>? guardBatch;
    private float solvingSeconds;

    // What the guard found for each awake body: a wall and where to pull it back to, none, or a way too long to look along
    // together with others.
    private (bool? Found, Vector3 Center)[] walls = [];

    // The layers of the colliders on the bones in movedBones, or more.
    private int bonesLayers;

    public PhysicsWorld()
    {
        Filter = new PairFilter();
        Contacts = new ContactTracker(isThreaded: !IsRepeatable);
        Queries = new WorldQueries(this);
        Triggers = new TriggerTracker(this);
        Solver = new World
        {
            Gravity = Physics.Gravity,
            SolveMode = IsRepeatable ? SolveMode.Deterministic : SolveMode.Regular,
            SubstepCount = 3,
            SolverIterations = (4, 2),
            BroadPhaseFilter = Filter,
            NarrowPhaseFilter = Contacts,
        };
        Filter.Serve(Solver, Contacts);

        // Inside the step, where the solver's threads are its own to hand out, even while another world waits to step.
        Solver.PostStep += _ => Settle();
    }

    // The pool is sized before any world exists: resizing waits for its threads to stop, and a step of another world
    // that ends meanwhile may put one back to sleep, so that it never stops.
    static PhysicsWorld() => Jitter2.Parallelization.ThreadPool.Instance.ChangeThreadCount(SolvingThreads);

    public static PhysicsWorld Current => Runtime.State<PhysicsWorld>();

    /// <summary>
    /// The solver finds pairs in an order that differs from one process to the next. When a run must repeat, whatever
    /// comes out of it in that order is sorted first.
    /// </summary>
    public bool IsRepeatable { get; } = !Runtime.Current.Options.ThreadedJobs;

    public World Solver { get; }

    public PairFilter Filter { get; }

    public ContactTracker Contacts { get; }

    public TriggerTracker Triggers { get; }

    public WorldQueries Queries { get; }

    public TreeRoom Room { get; } = new();

    /// <summary>Pieces posed behind the solver's back that outran their places in the tree since the last step.</summary>
    public List<Piece> Outrun { get; } = [];

    public int BodyCount { get; set; }

    public int AwakeCount => awake.Count;

    /// <summary>Whether transforms are moving because the simulation's poses are being written to them.</summary>
    public bool IsShowing => showing is not null;

    public void Dispose() => Solver.Dispose();

    public void NoteMoved(Carrier carrier, Transform transform)
    {
        if (IsShowing && (carrier == showing || carrier.IsDynamic))
        {
            // A simulated body does not ride on its parent, so its own pose is written again.
            NoteUnshown(carrier);
            NoteCarried(transform);
        }
        else if (!carrier.IsMoved)
        {
            carrier.IsMoved = true;
            if (carrier.Body is not { IsUnlinked: true })
            {
                moved.Add(carrier);
                return;
            }

            movedBones.Add(carrier);
            foreach (var collider in carrier.Colliders)
                NoteLayer(collider.Owner.Layer);
        }
    }

    /// <summary>For a collider on a body that has moved and has not reached the solver yet.</summary>
    public void NoteLayer(int layer) => bonesLayers |= 1 << layer;

    /// <summary>For a transform that only moved with the simulation. Unless it is read, it reports no further move.</summary>
    public void NoteCarried(Transform transform) => carried.Add(transform);

    public void NoteStale(Collider collider) => stale.Add(collider);

    public void NoteUnweighed(Carrier carrier)
    {
        if (!carrier.IsUnweighed)
        {
            carrier.IsUnweighed = true;
            unweighed.Add(carrier);
        }
    }

    public void NoteSwept(Carrier carrier)
    {
        if (!carrier.IsSwept)
        {
            carrier.IsSwept = true;
            swept.Add(carrier);
        }
    }

    public void Flush() => Flush(LayerMask.All);

    /// <summary>
    /// Enough for a search that sees only some layers. The bones of standing figures move with every frame's animation,
    /// and are many: they wait for a search that can meet them, or for the step.
    /// </summary>
    public void Flush(LayerMask layers)
    {
        if (isSolving)
            throw new InvalidOperationException("Physics cannot be used while a frame is being drawn.");

        ReadTransforms(moved);
        if ((layers.Bits & bonesLayers) != 0)
        {
            bonesLayers = 0;
            ReadTransforms(movedBones);
        }

        for (var i = 0; i < stale.Count; i++)
            stale[i].Refresh();

        stale.Clear();
        foreach (var carrier in unweighed)
        {
            carrier.IsUnweighed = false;
            if (!carrier.IsRemoved)
                carrier.Weigh();
        }

        unweighed.Clear();

        // A refresh may have put such a collider on a bone that waits.
        if ((layers.Bits & bonesLayers) != 0)
            Flush(layers);
    }

    /// <summary>Enough to look at one carrier: the moves of others do not change it, unlike a collider's change.</summary>
    public void FlushFor(Carrier carrier)
    {
        if (carrier.IsMoved || carrier.IsUnweighed || stale.Count > 0)
            Flush();
    }

    /// <summary>Simulates one step, moves the transforms and then tells the listeners.</summary>
    public void Step(float seconds)
    {
        Flush();
        Room.Keep(Solver.DynamicTree, AwakeCount);
        BeginSweeps(seconds);
        Resettle();
        Solver.Step(seconds, multiThread: !IsRepeatable);
        EndStep();
    }

    /// <summary>
    /// The same, but solved on a worker while <paramref name="draw"/> sees the transforms at <paramref name="fraction"/>
    /// of the step before. It may read the scene, and must leave bodies, colliders and queries alone.
    /// </summary>
    public void StepDuring(Action draw, float seconds, float fraction)
    {
        Flush();
        Room.Keep(Solver.DynamicTree, AwakeCount);
        BeginSweeps(seconds);
        WriteTransforms(fraction);
        solvingSeconds = seconds;
        var solving = Job.Run(solve ??= SolveOnWorker);
        isSolving = true;
        try
        {
            draw();
        }
        finally
        {
            isSolving = false;
            solving.Complete();
        }

        EndStep();
    }

    private void SolveOnWorker()
    {
        Resettle();
        Solver.Step(solvingSeconds, multiThread: !IsRepeatable);
    }

    /// <summary>Puts the transforms of moving bodies a fraction of the way through the last step.</summary>
    public void ShowPoses(float fraction)
    {
        Flush();
        WriteTransforms(fraction);
    }

    public void Show(Carrier carrier, float fraction)
    {
        showing = carrier;
        carrier.WriteTransform(fraction);
        showing = null;
        foreach (var transform in carried)
            _ = transform.Position;
        carried.Clear();
    }

    private static void ReadTransforms(List<Carrier> carriers)
    {
        for (var i = 0; i < carriers.Count; i++)
        {
            carriers[i].IsMoved = false;
            if (!carriers[i].IsRemoved)
                carriers[i].ReadTransform();
        }

        carriers.Clear();
    }

    /// <summary>
    /// Sorts the outrun pieces into the tree, whose list of pairs the step starts from. A threaded step does it on its
    /// worker, so that the moves of a crowd's limbs cost the main thread no tree work.
    /// </summary>
    private void Resettle()
    {
        for (var i = 0; i < Outrun.Count; i++)
            Outrun[i].Resettle(Solver.DynamicTree);

        Outrun.Clear();
    }

    private void NoteUnshown(Carrier carrier)
    {
        // The bones of falling figures are many, and showing them would write nothing.
        if (!carrier.IsUnshown && carrier != showing && carrier.WritesPoses)
        {
            carrier.IsUnshown = true;
            unshown.Add(carrier);
        }
    }

    /// <summary>
    /// What ends a step inside the simulation, and calls no game code: with threads, on the worker that solved it.
    /// </summary>
    private void Settle()
    {
        EndSweeps();
        AdvanceBodies();
        Filter.EndStep();
        Contacts.Collect();
        Triggers.Look();
    }

    /// <summary>Shows the step to the game and tells the listeners, on the main thread.</summary>
    private void EndStep()
    {
        ShowPoses(1);
        Contacts.Dispatch();
        Triggers.Dispatch();
    }

    private void WriteTransforms(float fraction)
    {
        foreach (var carrier in posed)
            NoteUnshown(carrier);

        for (var i = 0; i < unshown.Count; i++)
        {
            unshown[i].IsUnshown = false;
            if (unshown[i].IsDynamic)
                Show(unshown[i], fraction);
        }

        unshown.Clear();
    }

    private void BeginSweeps(float seconds)
    {
        foreach (var carrier in swept)
        {
            carrier.IsSwept = !carrier.IsRemoved && !carrier.IsDynamic;
            if (carrier.IsSwept)
                carrier.BeginSweep(seconds);
        }
    }

    private void EndSweeps()
    {
        foreach (var carrier in swept)
        {
            if (carrier.IsSwept)
            {
                carrier.EndSweep();
                carrier.IsSwept = false;
            }
        }

        swept.Clear();
    }

    private void AdvanceBodies()
    {
        foreach (var carrier in awake)
        {
            if (carrier.IsDynamic && !carrier.Solver.IsActive)
            {
                carrier.Advance();
                carrier.Rest();
                NoteUnshown(carrier);
            }
        }

        awake.Clear();
        posed.Clear();
        foreach (var body in Solver.RigidBodies.Active)
        {
            if (body.Tag is Carrier { IsDynamic: true } carrier)
                awake.Add(carrier);
        }

        if (IsRepeatable)
            awake.Sort(static (a, b) => a.Solver.RigidBodyId.CompareTo(b.Solver.RigidBodyId));
        if (IsRepeatable || awake.Count < GuardedTogetherFrom)
        {
            foreach (var carrier in awake)
            {
                carrier.Advance();
                MotionGuard.Check(carrier, Queries);
            }
        }
        else
        {
            GuardTogether();
        }

        // A bone is unlinked once, when its figure wakes, and never linked again.
        foreach (var carrier in awake)
        {
            if (carrier.WritesPoses)
                posed.Add(carrier);
        }
    }

    /// <summary>
    /// Looks for walls that the awake bodies passed through on the solver's threads, which are idle after the step: a
    /// blast's rubble is thousands of casts. Pulling a body back moves it in the tree, so that waits until all have looked.
    /// </summary>
    private void GuardTogether()
    {
        if (walls.Length < awake.Count)
            walls = new (bool?, Vector3)[Math.Max(awake.Count, walls.Length * 2)];

        Parallel.ForBatch(0, awake.Count, GuardBatches, guardBatch ??= GuardBatch);
        for (var i = 0; i < awake.Count; i++)
        {
            var (found, center) = walls[i];
            if (found ?? MotionGuard.FindWall(awake[i], Queries, null, out center) == true)
                awake[i].PullBackTo(center);
        }
    }

    private void GuardBatch(Parallel.Batch batch)
    {
        var scratch = guardScratch ??= [];
        for (var i = batch.Start; i < batch.End; i++)
        {
            var carrier = awake[i];
            carrier.Advance();
            walls[i] = MotionGuard.Mend(carrier)
                ? (MotionGuard.FindWall(carrier, Queries, scratch, out var center), center)
                : (false, default);
        }
    }
}
