namespace Knockabout.Engine;

/// <summary>
/// An upright capsule that is moved by hand: it slides along walls, climbs steps and gentle slopes, and shoves bodies.
/// It never meets the colliders under its own object.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private CapsuleMover? mover;

    /// <summary>The highest ledge that it walks up, in metres.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The steepest ground that it stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50f;

    /// <summary>The most force with which it shoves a body that is in its way, in newtons.</summary>
    public float PushForce { get; set; } = 900f;

    /// <summary>It passes through whatever fits into a cube of this edge, in metres: a lamp post stops no giant.</summary>
    public float WadesThrough { get; set; }

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Whether the last move was stopped from above.</summary>
    public bool HitCeiling { get; private set; }

    /// <summary>What the last move really covered, over the frame's time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>A move that goes down keeps to the ground, on stairs and down slopes, if the last one ended on it.</summary>
    public void Move(Vector3 displacement)
    {
        PhysicsWorld.Current.Flush();
        if (Carrier is null || !Finite.Accepts(displacement, "move", this))
            return;

        if (Transform.Position.Y < Physics.WorldBottom)
            displacement.Y = MathF.Max(0, displacement.Y);

        var (radius, halfLength) = ScaledSize;
        var start = Transform.PointToWorld(Center);
        mover ??= new CapsuleMover(this, PhysicsWorld.Current);
        var covered = mover.Move(start, radius, halfLength, displacement, keepToGround: IsGrounded) - start;
        (IsGrounded, HitCeiling) = (mover.IsGrounded, mover.HitCeiling);
        Velocity = Clock.Delta > 0 ? covered / Clock.Delta : Vector3.Zero;
        Transform.Position += covered;
    }

    internal override bool Ignores(Collider other) =>
        base.Ignores(other) || other.Transform.IsWithin(Transform) || (WadesThrough > 0 && other.FitsInCube(WadesThrough));

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsGrounded, Velocity) = (false, Vector3.Zero);
    }

    private protected override RigidBody? FindBody() => null;
}
