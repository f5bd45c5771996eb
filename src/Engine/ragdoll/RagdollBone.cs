namespace Knockabout.Engine;

/// <summary>
/// The box of one bone of a <see cref="RagdollAnimator"/>, on an object somewhere below its <see cref="Joint"/> that has a
/// <see cref="RigidBody"/> and the joint's pose. It is what rays hit, standing or falling.
/// </summary>
public sealed class RagdollBone : Collider, ICollisionListener
{
    // Slower things lie about rather than fly.
    private const float StrikingSpeed = 2.5f;

    private (RigidBody? Body, Vector3 Velocity, Vector3 Spin) striker;

    /// <summary>The animated transform that the bone follows while standing, and moves while falling.</summary>
    public Transform Joint { get; set; } = null!;

    public Bounds Box { get; set => SetShape(ref field, value); }

    /// <summary>Null for the hips, which hang on nothing.</summary>
    public JointRange? Range { get; set; }

    /// <summary>Part of the trunk, by which the figure is judged to lie still and with which it shoves things aside.</summary>
    public bool IsCore { get; set; }

    public RagdollAnimator Ragdoll { get; internal set; } = null!;

    /// <summary>The centre of mass, as simulated.</summary>
    public Vector3 Position => Rigid.WorldCenterOfMass;

    public Vector3 Velocity => Rigid.Velocity;

    internal RigidBody Rigid => field ??= Require<RigidBody>();

    /// <summary>Where the simulated bone is drawn in this frame.</summary>
    internal Placing Shown => Rigid.Carrier!.Between(Clock.StepFraction);

    internal RagdollBone? Parent { get; set; }

    internal BoneJoint? Link { get; set; }

    /// <summary>In the figure's space, in metres.</summary>
    internal Placing Rest { get; set; }

    internal int AnimatorSlot { get; set; }

    /// <summary>Its place in <see cref="RagdollAnimator.Bones"/>.</summary>
    internal int Index { get; set; }

    /// <summary>The torque that holds this bone, and all that hangs on it, out level.</summary>
    internal float HoldingTorque { get; set; }

    /// <summary>The joint's local rotation at the moment of getting up.</summary>
    internal Quaternion LastLying { get; set; }

    /// <summary>Pushes the bone of a falling figure. An impulse or a change of velocity is spread over the time.</summary>
    public void Push(Vector3 push, float seconds, ForceMode mode) => Ragdoll.Forces.Push(this, push, seconds, mode);

    /// <summary>Holds the bone of a falling figure at a velocity, against the weight of the rest. Renew it every frame.</summary>
    public void Drive(Vector3 velocity) => Ragdoll.Forces.Drive(this, velocity);

    public void StopDriving() => Ragdoll.Forces.StopDriving();

    void ICollisionListener.OnCollisionEnter(in Collision collision)
    {
        var wasStanding = !Ragdoll.IsFalling;
        Ragdoll.Report(this, collision);
        if (wasStanding && Ragdoll.IsFalling && striker.Body is { } body && body == collision.Body)
        {
            // It met a bone that could not give way. Let it meet the loose one with all that it had.
            (body.Velocity, body.AngularVelocity) = (striker.Velocity, striker.Spin);
        }
    }

    void ICollisionListener.OnCollisionExit(Collider other) =>
        Ragdoll.Owner.Notify((bone: this, other), static (IRagdollListener to, (RagdollBone bone, Collider other) news) =>
            to.OnRagdollCollisionExit(news.bone, news.other));

    /// <summary>A standing figure cannot be stopped, so its limbs would fling whatever lies in their way.</summary>
    internal override bool Ignores(Collider other)
    {
        if (Carrier is { IsDynamic: false } && other.Carrier is { IsDynamic: true, Body: { } body })
        {
            if (body.Velocity.LengthSquared() < StrikingSpeed * StrikingSpeed)
                return !IsCore || body.Mass >= NavigationSurface.ObstacleMass || other is RagdollBone;
            striker = (body, body.Velocity, body.AngularVelocity);
        }

        return base.Ignores(other);
    }

    private protected override void Reshape()
    {
        ClearPieces();
        AddPiece(new BoxPiece(this, Box.Center, Box.Extents));
    }
}
