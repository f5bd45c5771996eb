using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>
/// A body of the solver, kept in step with a transform. It carries the colliders of one <see cref="RigidBody"/>, or one
/// collider that has none: that is static until it first moves, and kinematic from then on.
/// </summary>
internal sealed class Carrier
{
    // A kinematic body that moves farther in one step was teleported, and flings nothing out of its way.
    private const float LongestSweep = 1f;

    private readonly PhysicsWorld world;
    private Placing shown;
    private Vector3 scale;
    private Placing previous;
    private (Vector3 Velocity, Vector3 Spin) motion;
    private Action? onMoved;

    public Carrier(PhysicsWorld world, Transform transform, RigidBody? body)
    {
        this.world = world;
        Transform = transform;
        Body = body;
        Solver = world.Solver.CreateRigidBody();
        Solver.Tag = this;
        Motion = MotionType.Static;
        Solver.Friction = 0;
        Enter();
    }

    public SolverBody Solver { get; }

    public PhysicsWorld World => world;

    public Transform Transform { get; }

    public RigidBody? Body { get; }

    // Made for one: a piece of rubble or a bone has no more, and a list made empty takes room for four at its first.
    public List<Collider> Colliders { get; } = new(1);

    /// <summary>Where the transform's origin is in the simulation; the transform itself may be drawn a little behind.</summary>
    public Placing Current { get; private set; }

    /// <summary>The centre of mass, in metres along the transform's axes.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>Half the size of a box around the solid colliders; zero without any.</summary>
    public Vector3 HalfSize { get; private set; }

    public bool IsRemoved { get; private set; }

    public bool IsDynamic => !IsRemoved && Motion == MotionType.Dynamic;

    /// <summary>Whether the simulation's poses are written to the transform; an unlinked bone's are shown by its figure.</summary>
    public bool WritesPoses => Body is not { IsUnlinked: true };

    private bool IsUnlinkedAndDynamic => !WritesPoses && IsDynamic;

    /// <summary>Whether it is not simulated and has not been moved since the last step.</summary>
    public bool IsFixed => !IsDynamic && !IsSwept;

    public Vector3 PreviousCenter => previous.ToWorld(Center);

    // Whether the carrier is waiting on the world's list of that name.
    public bool IsMoved { get; set; }

    public bool IsUnweighed { get; set; }

    public bool IsSwept { get; set; }

    public bool IsUnshown { get; set; }

    // The solver body's, kept here as well: every show asks for it, and need not reach into that body to know.
    private MotionType Motion
    {
        get;
        set
        {
            field = value;
            Solver.MotionType = value;
        }
    }

    public void Remove()
    {
        if (!IsRemoved)
            Leave();
        if (world.IsRepeatable)
            EndContactsInOrder(Solver.Shapes);
        world.Solver.Remove(Solver);
        IsRemoved = true;
    }

    /// <summary>
    /// Takes a body whose colliders have all left out of the simulation, but keeps its solver body for the rigid body to
    /// take up again: rubble is switched off and on many times, and a new solver body is about a kilobyte of garbage. A
    /// jointed body is not kept, as its joints hold on to it.
    /// </summary>
    /// <returns>Whether it was kept; if not, it is as it was, and is to be removed.</returns>
    public bool TryPark()
    {
        if (Solver.Shapes.Count > 0 || Solver.Constraints.Count > 0)
            return false;

        Leave();
        if (Motion != MotionType.Static)
        {
            Stop();
            Motion = MotionType.Static;
        }

        IsRemoved = true;
        return true;
    }

    /// <summary>Back from <see cref="TryPark"/>, as if made anew where its transform is now.</summary>
    public void Unpark()
    {
        IsRemoved = false;
        motion = default;
        Enter();
    }

    public void RemovePieces(List<Piece> pieces)
    {
        if (world.IsRepeatable)
            EndContactsInOrder(pieces);

        // The solver makes a set for several, and most colliders have one piece. One at a time would spare the set but
        // look through the body's shapes and contacts for each, which for a building of a thousand boxes was slower.
        if (pieces is [var only])
            Solver.RemoveShape(only, MassInertiaUpdateMode.Preserve);
        else
            Solver.RemoveShapes(pieces, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Wakes what rests on the body, which would otherwise stay asleep in mid-air when its support goes.</summary>
    public void WakeNeighbours()
    {
        foreach (var contact in Solver.Contacts)
            (contact.Body1 == Solver ? contact.Body2 : contact.Body1).SetActivationState(true);
    }

    public void SetDynamic(bool isDynamic)
    {
        var type = isDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (Motion != type)
        {
            // A body that stops being simulated stays where it is seen. One that did not move its transform was not
            // told of that transform's moves, and looks at it now.
            if (IsUnlinkedAndDynamic && Placing.Of(Transform) is { IsFinite: true } seen)
                shown = seen;
            Motion = type;
            Stop();
            Teleport(shown);
        }
    }

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    public Vector3 SpinFrom(Vector3 angularImpulse) => JVector.Transform(angularImpulse, Solver.Data.InverseInertiaWorld);

    /// <summary>A point's velocity as the last step left it, whatever impulses have come since.</summary>
    public Vector3 SteppedVelocityAt(Vector3 point) =>
        motion.Velocity + Vector3.Cross(motion.Spin, point - (Vector3)Solver.Position);

    /// <summary>An impulse that, unlike the solver's own, does not keep the body from falling asleep.</summary>
    public void Support(Vector3 impulse, Vector3 point)
    {
        Solver.Data.Velocity += (JVector)(impulse / Body!.Mass);
        Solver.Data.AngularVelocity += (JVector)SpinFrom(Vector3.Cross(point - (Vector3)Solver.Position, impulse));
    }

    public void Teleport(Placing placing)
    {
        Place(placing);
        previous = placing;
    }

    /// <summary>Takes over what the game changed on the transform; a mere turn does not lose the interpolated way.</summary>
    public void ReadTransform()
    {
        if (Transform.WorldScale != scale)
        {
            scale = Transform.WorldScale;
            foreach (var collider in Colliders)
            {
                if (collider.Transform == Transform)
                    collider.Rescale();
            }
        }

        var wanted = Placing.Of(Transform);
        if (!wanted.IsFinite)
        {
            Log.Warning($"Physics refused a position that is not finite on '{Transform.Owner.Name}'.");
            world.Show(this, 1);
            return;
        }

        var shifted = !Placing.IsNear(wanted.Position, shown.Position);
        var turned = !Placing.IsNear(wanted.Rotation, shown.Rotation);
        if (!shifted && !turned)
            return;

        shown = wanted;
        if (IsDynamic && Body!.IsUnlinked)
            return;

        if (IsDynamic)
        {
            previous = new(shifted ? wanted.Position : previous.Position, turned ? wanted.Rotation : previous.Rotation);
            Place(new(shifted ? wanted.Position : Current.Position, turned ? wanted.Rotation : Current.Rotation));
            return;
        }

        if (Motion == MotionType.Static)
            Motion = MotionType.Kinematic;

        if (Body is { Sweeps: false })
        {
            Teleport(wanted);
            return;
        }

        Place(wanted);
        world.NoteSwept(this);
    }

    /// <summary>Where the body is drawn, a fraction of the way through the last step.</summary>
    public Placing Between(float fraction) => fraction < 1 && Body is { Interpolate: true }
        ? new(
            Vector3.Lerp(previous.Position, Current.Position, fraction),
            Quaternion.Lerp(previous.Rotation, Current.Rotation, fraction))
        : Current;

    public void WriteTransform(float fraction)
    {
        if (!WritesPoses)
            return;

        shown = Between(fraction);
        Transform.SetPose(shown.Position, shown.Rotation);
    }

    /// <summary>Lets a kinematic body travel its latest move during the step, so that it pushes and carries others.</summary>
    public void BeginSweep(float seconds)
    {
        var (from, to) = (PreviousCenter, Current.ToWorld(Center));
        if (Vector3.Distance(from, to) > LongestSweep)
            return;

        var turn = Current.Rotation * Quaternion.Conjugate(previous.Rotation);
        PlaceInSolver(from, previous.Rotation);
        Solver.Velocity = (to - from) / seconds;
        Solver.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / seconds);
    }

    public void EndSweep()
    {
        Stop();
        Teleport(Current);
    }

    public void Stop()
    {
        Solver.Velocity = JVector.Zero;
        Solver.AngularVelocity = JVector.Zero;
    }

    /// <summary>Notes where the step has left a dynamic body.</summary>
    public void Advance()
    {
        previous = Current;
        motion = (Solver.Velocity, Solver.AngularVelocity);
        Adopt();
    }

    public void PullBackTo(Vector3 center)
    {
        Solver.Position = center;
        Adopt();
    }

    public void Rest() => previous = Current;

    /// <summary>Works out the centre of mass and the inertia from the colliders, and takes their surface.</summary>
    public void Weigh()
    {
        // Moving the centre sorts every piece into the tree anew, which a standing building need not pay for at each hit.
        if (Body is null or { Constraints: BodyConstraints.FreezeAll, IsKinematic: true })
            return;

        var spread = MassSpread.Of(Colliders);
        HalfSize = spread.HalfSize;
        MoveCenter(Body.ChosenCenterOfMass ?? spread.Center);
        var inertia = spread.InertiaPerKilogram * (Body.Mass * Body.InertiaScale);
        Solver.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Body.Mass);
        if (Colliders.Find(collider => !collider.IsTrigger) is { } surface)
        {
            // The solver takes the higher value of a pair, so colliders without a body stay at zero.
            Solver.Friction = surface.Friction;
            Solver.Restitution = surface.Bounciness;
        }
    }

    public void OnMoved()
    {
        // A simulated body that leaves its transform alone has nothing to take from it, however the game poses it.
        if (!IsUnlinkedAndDynamic)
            world.NoteMoved(this, Transform);
    }

    private void Enter()
    {
        var placing = Placing.Of(Transform);
        Teleport(placing.IsFinite ? placing : Placing.Identity);
        shown = Current;
        scale = Transform.WorldScale;
        if (Transform.HasNoMoveListener)
            Transform.MovedCarrier = this;
        else
            Transform.Moved += onMoved ??= OnMoved;
    }

    private void Leave()
    {
        if (Transform.MovedCarrier == this)
            Transform.MovedCarrier = null;
        else
            Transform.Moved -= onMoved;
        WakeNeighbours();
    }

    private void MoveCenter(Vector3 center)
    {
        if (Placing.IsNear(center, Center))
            return;

        Center = center;
        foreach (var collider in Colliders)
            collider.UpdateFit();

        // The body's point moves with the centre and the pieces stay where they are, so their places in the tree still
        // hold; the setters would take each piece out of the tree and put it in again.
        PlaceCheaply(Current.ToWorld(Center), Current.Rotation, Vector3.Zero);
    }

    private void Adopt()
    {
        Quaternion rotation = Solver.Orientation;
        Current = new Placing((Vector3)Solver.Position - Vector3.Transform(Center, rotation), rotation);
    }

    private void Place(Placing placing)
    {
        Current = placing;
        PlaceInSolver(placing.ToWorld(Center), placing.Rotation);
    }

    private void PlaceInSolver(Vector3 center, Quaternion rotation)
    {
        if (IsDynamic || Body is not { IsUnlinked: true })
        {
            // Either setter refreshes every piece, so only one is used.
            Solver.Data.Position = center;
            Solver.Orientation = rotation;
            return;
        }

        // The setters sort a piece into the tree anew each time, which a crowd's animated limbs cannot afford.
        PlaceCheaply(center, rotation, center - (Vector3)Solver.Data.Position);
    }

    /// <summary>Poses the body behind the setters' back; a piece that outruns its place in the tree is sorted in at the step.</summary>
    private void PlaceCheaply(Vector3 center, Quaternion rotation, Vector3 move)
    {
        Solver.Data.Position = center;
        Solver.Data.Orientation = rotation;
        foreach (var collider in Colliders)
        {
            foreach (var piece in collider.Pieces)
                piece.FollowCheaply(world.Solver.DynamicTree, world.Outrun, move);
        }
    }

    // The order in which contacts end decides how the solver regroups the bodies, and so which of them sleep.
    private void EndContactsInOrder(IEnumerable<RigidBodyShape> shapes)
    {
        if (Solver.Contacts.Count == 0)
            return;

        var leaving = shapes.Select(shape => shape.ShapeId).ToHashSet();
        var ending = from contact in Solver.Contacts
                     let key = contact.Handle.Data.Key
                     where leaving.Contains(key.Key1) || leaving.Contains(key.Key2)
                     orderby key.Key1, key.Key2
                     select contact;
        foreach (var contact in ending.ToList())
            world.Solver.Remove(contact);
    }
}
