using Jitter2.Dynamics;

namespace Knockabout.Engine;

/// <summary>
/// A solid or trigger shape that follows its transform, scale included. It belongs to the nearest <see cref="RigidBody"/>
/// at or above its object; without one it is an obstacle that nothing can push.
/// </summary>
public abstract class Collider : Component
{
    // A scale tweened to zero must not make a flat shape.
    private const float LeastScale = 1e-3f;

    private PhysicsWorld? world;
    private List<Collider>? ignored;

    // Made once, as a collider is switched on and off many times and each switch would make them anew.
    private Action? onMoved;
    private Action? rehome;
    private Action? onLayerChanged;
    private Placing inCarrier;
    private Vector3 scale;
    private Staleness staleness;

    // Whether the collider hears of its transform's moves itself; see Listen.
    private bool listens;

    [Flags]
    private enum Staleness
    {
        None = 0,
        Pose = 1,
        Home = 2,
        Shape = 4,
        Everything = 8,
    }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                Detach();
                field = value;
                Note(Staleness.Home);
            }
        }
    }

    /// <summary>A body slides and bounces as its first solid collider says.</summary>
    public float Friction { get; set => SetShape(ref field, MathF.Max(0, value)); } = 0.6f;

    public float Bounciness { get; set => SetShape(ref field, Math.Clamp(value, 0, 1)); }

    public RigidBody? Body => staleness < Staleness.Home && Carrier is not null ? Carrier.Body : FindBody();

    /// <summary>In the world; only the object's position while the collider is off or has no shape.</summary>
    public Bounds Bounds
    {
        get
        {
            world?.Flush();
            var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (var piece in Pieces)
                (min, max) = (Vector3.Min(min, piece.WorldBoundingBox.Min), Vector3.Max(max, piece.WorldBoundingBox.Max));

            return Pieces.Count > 0 ? new Bounds(min, max) : new Bounds(Transform.Position, Transform.Position);
        }
    }

    internal Carrier? Carrier { get; private set; }

    internal Fit Fit { get; } = new();

    // Made for one, as most colliders are one box or ball; a voxel collider's grows once to its many.
    internal List<Piece> Pieces { get; } = new(1);

    /// <summary>Where the pieces' own space starts in the object's space, and the length of its unit.</summary>
    private protected virtual (Vector3 Origin, float Unit) Grid => (Vector3.Zero, 1);

    /// <summary>The point itself when it is inside, or while the collider is off.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        world?.Flush();
        var (best, least) = (point, float.PositiveInfinity);
        foreach (var piece in Pieces)
        {
            var box = piece.WorldBoundingBox;
            if (Vector3.DistanceSquared(Vector3.Clamp(point, box.Min, box.Max), point) < least
                && piece.ClosestPoint(point) is var closest
                && Vector3.DistanceSquared(closest, point) < least)
            {
                (best, least) = (closest, Vector3.DistanceSquared(closest, point));
            }
        }

        return best;
    }

    /// <summary>Lets this collider and another pass through each other, for good.</summary>
    public void Ignore(Collider other)
    {
        ignored ??= [];
        ignored.RemoveAll(collider => !collider.IsLive());
        ignored.Add(other);
        Note(Staleness.Everything);
    }

    internal virtual bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    /// <summary>Safe during a step, unlike <see cref="Bounds"/>, and quick to refuse a large collider.</summary>
    internal bool FitsInCube(float edge)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var piece in Pieces)
        {
            min = Vector3.Min(min, piece.WorldBoundingBox.Min);
            max = Vector3.Max(max, piece.WorldBoundingBox.Max);
            if (Vector3.GreaterThanAny(max - min, new Vector3(edge)))
                return false;
        }

        return true;
    }

    internal void Rehome() => Note(Staleness.Home);

    /// <summary>Leaves the solver until the next refresh.</summary>
    internal void Detach()
    {
        if (Carrier is not { } carrier)
            return;

        ClearPieces();
        carrier.Colliders.Remove(this);
        Carrier = null;
        if (IsTrigger)
            world!.Triggers.Remove(this);

        if (carrier.Body is null)
        {
            carrier.Remove();
        }
        else
        {
            world!.NoteUnweighed(carrier);
        }
    }

    internal void Refresh()
    {
        var stale = staleness;
        staleness = Staleness.None;
        if (world is null)
            return;

        if (stale.HasFlag(Staleness.Everything) || (stale.HasFlag(Staleness.Home) && Carrier?.Body != FindBody()))
            Detach();

        var isNew = Carrier is null;
        Carrier ??= Attach(world);
        var wasScaled = FollowTransform(isNew);
        if (isNew || wasScaled || stale.HasFlag(Staleness.Shape))
        {
            Reshape();
            world.NoteUnweighed(Carrier);
        }

        Listen(Carrier.Transform != Transform);
        if (Carrier.IsMoved)
            world.NoteLayer(Owner.Layer);
    }

    /// <summary>From the carrier of the same transform, which alone listens for its moves, when its scale has changed.</summary>
    internal void Rescale() => Note(Staleness.Pose);

    internal void UpdateFit()
    {
        var (origin, unit) = Grid;
        Fit.Set(inCarrier.ToWorld(origin * scale) - Carrier!.Center, inCarrier.Rotation, scale * unit);
    }

    protected override void OnEnable()
    {
        // Listening waits for the refresh that this notes, which reads the transform anyway and knows whether the carrier
        // hears of its moves already.
        world = PhysicsWorld.Current;
        Transform.Reparented += rehome ??= Rehome;
        Owner.LayerChanged += onLayerChanged ??= OnLayerChanged;
        Rehome();
    }

    protected override void OnDisable()
    {
        Detach();
        Listen(false);
        Transform.Reparented -= rehome;
        Owner.LayerChanged -= onLayerChanged;
        world = null;
    }

    /// <summary>Brings <see cref="Pieces"/> in line with the collider's values.</summary>
    private protected abstract void Reshape();

    private protected virtual RigidBody? FindBody()
    {
        for (var at = Transform; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<RigidBody>() is { } body && (world is null || body.Carrier is not null))
                return body;
        }

        return null;
    }

    private protected void SetShape<T>(ref T slot, T value)
    {
        slot = value;
        Note(Staleness.Shape);
    }

    private protected void AddPiece(Piece piece)
    {
        var (center, half) = piece.Extent;
        if (Finite.Accepts(center + half, "size", this))
        {
            Pieces.Add(piece);
            Carrier!.Solver.AddShape(piece, MassInertiaUpdateMode.Preserve);
        }
    }

    private protected void ClearPieces()
    {
        if (Pieces.Count > 0)
        {
            Carrier!.WakeNeighbours();
            Carrier.RemovePieces(Pieces);
            Pieces.Clear();
        }
    }

    private Carrier Attach(PhysicsWorld world)
    {
        var carrier = FindBody()?.Carrier ?? new Carrier(world, Transform, null);
        carrier.Colliders.Add(this);
        if (IsTrigger)
            world.Triggers.Add(this);

        return carrier;
    }

    /// <returns>Whether the scale changed.</returns>
    private bool FollowTransform(bool isNew)
    {
        var holder = Carrier!.Body?.Transform ?? Transform;
        var placing = holder == Transform ? Placing.Identity : Placing.Of(holder).ToLocal(Placing.Of(Transform));
        var size = Transform.WorldScale;
        size = Vector3.CopySign(Vector3.Max(Vector3.Abs(size), new Vector3(LeastScale)), size);
        if (!placing.IsFinite || !Finite.Accepts(size, "scale", this))
            (placing, size) = (Placing.Identity, Vector3.One);

        var wasScaled = !Placing.IsNear(size, scale);
        if (isNew || wasScaled || !placing.IsNear(inCarrier))
        {
            (inCarrier, scale) = (placing, size);
            Refit();
        }

        return wasScaled;
    }

    private protected void Refit()
    {
        UpdateFit();
        foreach (var piece in Pieces)
            world!.Solver.DynamicTree.Update(piece);

        if (Pieces.Count > 0)
            Carrier!.Solver.SetActivationState(true);
    }

    private void OnMoved()
    {
        if (world!.IsShowing && Carrier is { IsDynamic: true })
            world.NoteCarried(Transform);
        else
            Note(Staleness.Pose);
    }

    /// <summary>
    /// A collider on its carrier's own transform keeps its place on the carrier however that moves, and only a new scale
    /// changes it. The carrier listens for those moves anyway, so a limb's box does not add a second listener of its own.
    /// </summary>
    private void Listen(bool wanted)
    {
        if (listens == wanted)
            return;
        listens = wanted;
        if (wanted)
            Transform.Moved += onMoved ??= OnMoved;
        else
            Transform.Moved -= onMoved;
    }

    // Contacts outlive a change of layer unless their pieces go.
    private void OnLayerChanged() => Note(Staleness.Everything);

    private void Note(Staleness change)
    {
        if (world is null)
            return;

        if (staleness == Staleness.None)
            world.NoteStale(this);

        staleness |= change;
    }
}
