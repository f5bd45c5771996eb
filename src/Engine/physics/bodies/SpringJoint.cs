using Jitter2.Dynamics.Constraints;

namespace Knockabout.Engine;

/// <summary>Pulls a point of a body toward this object's position with a damped spring. It is stable at any stiffness.</summary>
public sealed class SpringJoint : Component
{
    private LinearServo? servo;

    /// <summary>Null lets go.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            Release();
            field = value;
        }
    }

    /// <summary>The held point, in the space of the body's transform.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>In newtons a metre.</summary>
    public float Spring { get; set; } = 1000f;

    /// <summary>In newton-seconds a metre; at null, just enough that the body does not overshoot.</summary>
    public float? Damper { get; set; }

    public float MaxForce { get; set; } = 1e9f;

    /// <summary>Calms the swing of the held body about the held point; in the unit of a body's own damping.</summary>
    public float SwingDamping { get; set; } = 4f;

    /// <summary>Connects a body by one of its points, given in the world.</summary>
    public void Connect(RigidBody body, Vector3 point)
    {
        ConnectedBody = body;
        ConnectedAnchor = body.Transform.PointToLocal(point);
    }

    protected override void OnPhysicsStep()
    {
        if (ConnectedBody is not { Synced: { IsDynamic: true } carrier } body
            || Spring <= 0
            || !Finite.Accepts(Transform.Position + ConnectedAnchor, "joint position", this))
        {
            Release();
            return;
        }

        var world = carrier.Solver.World;
        if (servo is not { IsValid: true })
        {
            servo = world.CreateConstraint<LinearServo>(world.NullBody, carrier.Solver);
            servo.Initialize(Transform.Position);
        }

        var stiffness = Spring * Clock.PhysicsStep;
        var resistance = stiffness + (Damper ?? 2 * MathF.Sqrt(Spring * body.Mass));
        servo.Anchor1 = Transform.Position;
        servo.Anchor2 = body.Transform.PointToWorld(ConnectedAnchor);
        servo.Softness = 1 / resistance;
        servo.Bias = stiffness / resistance;
        servo.MaximumForce = MaxForce;
        body.AngularVelocity /= 1 + (SwingDamping * Clock.PhysicsStep);
        body.WakeUp();
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (servo is { IsValid: true })
        {
            servo.Body2.SetActivationState(true);
            servo.Body2.World.Remove(servo);
        }

        servo = null;
    }
}
