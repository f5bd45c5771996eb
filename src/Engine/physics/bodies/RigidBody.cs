using Jitter2.Dynamics;

namespace Knockabout.Engine;

/// <summary>
/// Makes its object and the colliders at and under it one simulated body. Moving the transform teleports it; a kinematic
/// body follows its transform and pushes others. While its object is inactive it keeps its settings and costs nothing.
/// </summary>
public sealed class RigidBody : Component
{
    private const float LeastMass = 1e-3f;

    // Radians a second; a body that turns faster stays awake.
    private const float RestingSpin = 0.2f;

    private PhysicsWorld? world;

    // The solver body that it had when it was last switched off, kept for its return.
    private Carrier? parked;
    private Vector3 startVelocity;
    private Vector3 startSpin;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => SetWeight(ref field, Finite.Accepts(value, "mass", this) ? MathF.Max(LeastMass, value) : field);
    } = 1f;

    /// <summary>Above 1 the body is harder to turn than its shape says, which steadies jointed bodies and vehicles.</summary>
    public float InertiaScale { get; set => SetWeight(ref field, value); } = 1f;

    /// <summary>In metres along the object's axes; it follows the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get => ChosenCenterOfMass ?? Synced?.Center ?? Vector3.Zero;
        set => ChosenCenterOfMass = Finite.Accepts(value, "centre of mass", this) ? value : ChosenCenterOfMass;
    }

    /// <summary>The share of its velocity that the body loses in a second, at small values.</summary>
    public float LinearDamping { get; set => Set(ref field, value); }

    public float AngularDamping { get; set => Set(ref field, value); } = 0.05f;

    public bool UseGravity { get; set => Set(ref field, value); } = true;

    public bool IsKinematic { get; set => Set(ref field, value); }

    public BodyConstraints Constraints { get; set => Set(ref field, value); }

    /// <summary>Whether the transform moves smoothly between steps, up to one step behind the simulation.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>No body passes through a fixed obstacle at any speed; with this it passes no moving body either.</summary>
    public bool Continuous { get; set; }

    /// <summary>Bodies that share a group, such as the limbs of one figure, pass through each other for good.</summary>
    public object? Group { get; set; }

    public Vector3 Velocity
    {
        get => Carrier?.Solver.Velocity ?? startVelocity;
        set => SetMotion(value, AngularVelocity);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Carrier?.Solver.AngularVelocity ?? startSpin;
        set => SetMotion(Velocity, value);
    }

    /// <summary>Where the simulation has the object, without interpolation.</summary>
    public Vector3 Position
    {
        get => Synced?.Current.Position ?? Transform.Position;
        set => Transform.Position = Finite.Accepts(value, "position", this) ? value : Transform.Position;
    }

    public Quaternion Rotation
    {
        get => Synced?.Current.Rotation ?? Transform.Rotation;
        set => Transform.Rotation = Finite.Accepts(value.LengthSquared(), "rotation", this) ? value : Transform.Rotation;
    }

    public Vector3 WorldCenterOfMass => Synced?.Solver.Position ?? Transform.Position;

    public bool IsSleeping => Carrier is not { Solver.IsActive: true };

    /// <summary>Null while the component is not running.</summary>
    internal Carrier? Carrier { get; private set; }

    /// <summary>The carrier, after everything noted so far that could change it has reached the solver.</summary>
    internal Carrier? Synced
    {
        get
        {
            if (Carrier is not null)
                world?.FlushFor(Carrier);
            return Carrier;
        }
    }

    internal Vector3? ChosenCenterOfMass { get; private set => SetWeight(ref field, value); }

    /// <summary>While simulated it neither moves its transform nor follows it: a ragdoll places its bones itself.</summary>
    internal bool IsUnlinked { get; set; }

    /// <summary>Metres a second; a slower body falls asleep.</summary>
    internal float RestingSpeed { get; set => Set(ref field, value); } = 0.1f;

    /// <summary>Whether, while kinematic, it travels its moves with a velocity and so pushes others; else it jumps.</summary>
    internal bool Sweeps { get; set; } = true;

    internal bool HasWheels { get; set; }

    /// <summary>The collider that it broke off, until it is clear of it.</summary>
    internal Collider? Origin { get; set; }

    internal bool IsInOrigin { get; set; }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Finite.Accepts(force, "force", this))
            Velocity += ToImpulse(force, mode) / Mass;
    }

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        if (Finite.Accepts(force + point, "force", this) && Synced is { IsDynamic: true } carrier)
            carrier.Solver.ApplyImpulse(ToImpulse(force, mode), point);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Finite.Accepts(torque, "torque", this) && Synced is { IsDynamic: true } carrier)
        {
            var change = torque * Duration(mode);
            AngularVelocity += IgnoresMass(mode) ? change : carrier.SpinFrom(change);
        }
    }

    public void WakeUp() => Carrier?.Solver.SetActivationState(true);

    /// <summary>For a piece broken off something: it passes through that collider until it no longer overlaps it.</summary>
    public void IgnoreUntilClear(Collider origin) => PhysicsWorld.Current.Filter.Release(this, origin);

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.BodyCount++;
        if (parked?.World == world)
        {
            Carrier = parked;
            parked.Unpark();
            world.Room.Parked--;
        }
        else
        {
            Carrier = new Carrier(world, Transform, this);
        }

        parked = null;
        Carrier.Solver.DeactivationTime = TimeSpan.FromSeconds(0.6);
        Configure();
        world.NoteUnweighed(Carrier);
        SetMotion(startVelocity, startSpin);
        (startVelocity, startSpin) = (Vector3.Zero, Vector3.Zero);
        RehomeColliders(Transform);
    }

    protected override void OnDisable()
    {
        while (Carrier!.Colliders is [.., var collider])
        {
            collider.Detach();
            collider.Rehome();
        }

        if (Carrier.TryPark())
            Park(Carrier);
        else
            Carrier.Remove();

        Carrier = null;
        world!.BodyCount--;
        world = null;
    }

    protected override void OnDestroy()
    {
        if (parked is null)
            return;
        parked.Remove();
        parked.World.Room.Parked--;
        parked = null;
    }

    private void Park(Carrier carrier)
    {
        parked = carrier;
        carrier.World.Room.Parked++;
    }

    private static void RehomeColliders(Transform root)
    {
        for (var i = 0; i < root.Owner.Components.Count; i++)
            (root.Owner.Components[i] as Collider)?.Rehome();

        for (var i = 0; i < root.Children.Count; i++)
            RehomeColliders(root.Children[i]);
    }

    private static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Clock.PhysicsStep : 1;

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static float LossPerStep(float damping) => 1 - (1 / (1 + (MathF.Max(0, damping) * Clock.PhysicsStep)));

    private Vector3 ToImpulse(Vector3 force, ForceMode mode) => force * Duration(mode) * (IgnoresMass(mode) ? Mass : 1);

    private void SetMotion(Vector3 velocity, Vector3 spin)
    {
        if (IsKinematic || !Finite.Accepts(velocity + spin, "velocity", this))
            return;

        if (Carrier is null)
        {
            (startVelocity, startSpin) = (velocity, spin);
        }
        else if (Carrier.IsDynamic)
        {
            Carrier.Solver.Velocity = velocity;
            Carrier.Solver.AngularVelocity = spin;
        }
    }

    private void Set<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            Configure();
        }
    }

    private void SetWeight<T>(ref T slot, T value)
    {
        slot = value;
        world?.NoteUnweighed(Carrier!);
    }

    private void Configure()
    {
        if (Carrier is null)
            return;

        var isDynamic = !IsKinematic && Constraints != BodyConstraints.FreezeAll;
        if (isDynamic && Carrier.HalfSize == Vector3.Zero)
            world!.NoteUnweighed(Carrier);

        Carrier.SetDynamic(isDynamic);
        var solver = Carrier.Solver;
        var allowed = isDynamic ? MotionAxes.All & ~(MotionAxes)Constraints : MotionAxes.All;
        if (solver.AllowedMotion != allowed)
            solver.AllowedMotion = allowed;

        solver.DeactivationThreshold = (RestingSpin, RestingSpeed);
        solver.AffectedByGravity = UseGravity;
        solver.Damping = isDynamic ? (LossPerStep(LinearDamping), LossPerStep(AngularDamping)) : (0, 0);
        WakeUp();
    }
}
