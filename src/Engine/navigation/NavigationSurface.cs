namespace Knockabout.Engine;

/// <summary>
/// Makes the scene's walkable surface from its fixed colliders and from heavy bodies at rest, and keeps it up to date as
/// they are built, broken and moved. The main thread only copies boxes; a job does the rest.
/// </summary>
public sealed class NavigationSurface : Component
{
    /// <summary>A body of this many kilograms is walked round; a lighter one is pushed aside.</summary>
    internal const float ObstacleMass = 100;

    private const float CheckSeconds = 2;
    private const float ReadWaitSeconds = 0.5f;

    private readonly List<SolidBox> solids = [];
    private readonly List<Collider> obstacles = [];
    private Job? job;
    private SolidColumns? columns;
    private WalkableGrid? inUse;
    private WalkableGrid? spare;
    private int fingerprint;
    private float untilCheck;

    /// <summary>In world space. Fixed once the first surface is built.</summary>
    public Bounds Area { get; set; } = Bounds.Around(Vector3.Zero, new Vector3(120));

    /// <summary>What is ground and walls to the surface, and ground to its agents.</summary>
    public LayerMask Mask { get; set; } = LayerMask.Queried;

    public bool IsBuilding => job is not null;

    /// <summary>Builds the surface anew within a few frames; the old one serves until then.</summary>
    public void Rebuild() => (fingerprint, untilCheck) = (0, 0);

    protected override void OnFrame()
    {
        if (job is { IsCompleted: true })
        {
            var finished = job;
            job = null;
            finished.Complete();
            (inUse, spare) = (spare, inUse);
            (Navigation.World.Grid, Navigation.World.Ground) = (inUse, Mask);
        }

        // A search begun on the spare grid before it was retired may still be reading it. Its tables, megabytes, are
        // taken over once it has finished, mostly a frame later, rather than made anew; only a search that takes longer
        // than this lets the surface be built with new ones.
        if (job is null && (untilCheck -= Clock.Delta) <= 0 && (spare is not { IsRead: true } || untilCheck < -ReadWaitSeconds))
        {
            untilCheck = CheckSeconds;
            BuildIfChanged();
        }
    }

    protected override void OnDestroy()
    {
        job?.Complete();
        if (Navigation.World.Grid == inUse)
            Navigation.World.Grid = null;
    }

    private void BuildIfChanged()
    {
        var latest = FindObstacles();
        if (latest == fingerprint)
            return;
        fingerprint = latest;
        solids.Clear();
        obstacles.ForEach(CopyBoxes);
        var solid = columns ??= new SolidColumns(new GroundPlan(Area.Min, Area.Max));
        var retired = spare is { IsRead: false } ? spare : null;
        job = Job.Run(() =>
        {
            solid.Fill(solids);
            spare = new WalkableGrid(solid, retired);
        });
    }

    /// <returns>A number that changes when an obstacle comes, goes, moves or changes its shape.</returns>
    private int FindObstacles()
    {
        var physics = PhysicsWorld.Current;
        physics.Flush();
        obstacles.Clear();
        var sum = 1;
        foreach (var body in physics.Solver.RigidBodies)
        {
            if (body.Tag is not Carrier carrier || !StandsInTheWay(carrier))
                continue;
            foreach (var collider in carrier.Colliders)
            {
                if (collider is not (CharacterController or RagdollBone) && !collider.IsTrigger
                    && Mask.Contains(collider.Owner.Layer))
                {
                    obstacles.Add(collider);
                    var place = Vector3.Round(carrier.Current.Position / GroundPlan.CellSize);
                    sum += (collider.Pieces.Count * 7919) + (int)Vector3.Dot(place, new Vector3(1, 409, 97));
                }
            }
        }

        return sum;
    }

    private static bool StandsInTheWay(Carrier carrier) =>
        carrier.Body is not { } body || (body.Mass >= ObstacleMass && body.Velocity.LengthSquared() < 0.05f);

    private void CopyBoxes(Collider collider)
    {
        var toWorld = collider.Fit.ToBody * Matrix4x4.CreateFromQuaternion(collider.Carrier!.Solver.Orientation);
        toWorld.Translation += (Vector3)collider.Carrier.Solver.Position;
        Matrix4x4.Decompose(toWorld, out var scale, out var rotation, out _);
        foreach (var piece in collider.Pieces)
        {
            var (center, half) = piece.Extent;
            solids.Add(new SolidBox(Vector3.Transform(center, toWorld), rotation, Vector3.Abs(half * scale)));
        }
    }
}
