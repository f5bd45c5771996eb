namespace Knockabout.Engine;

/// <summary>
/// A sprung wheel of the body above it. It has no shape: rays feel for the ground, and impulses carry, drive and steer the
/// body. Its object marks the hub of the wheel as it stands under <see cref="RestingLoad"/>.
/// </summary>
public sealed class WheelCollider : Component
{
    // Slip is measured against at least this speed, in metres a second, or a standing wheel would slip infinitely.
    private const float CrawlSpeed = 1f;
    private const float RollingResistance = 0.03f;
    private const float MostLoads = 5f;

    // Lighter bodies than this share of the vehicle are pushed aside by its chassis, not driven over.
    private const float LeastGroundMass = 0.1f;

    // A face whose normal points down more steeply than this belongs to the vehicle's underside.
    private const float Underside = -0.3f;

    // Where rays start along the wheel, in radii: with three, it rolls up a kerb and does not hop onto it.
    private static readonly float[] Probes = [0, 0.7f, -0.7f];

    private RigidBody body = null!;
    private float rise;
    private float riseBefore;
    private float rollSpeed;
    private float rollAngle;

    public float Radius { get; set; } = 0.4f;

    /// <summary>The kilograms of the vehicle that rest on this wheel.</summary>
    public float RestingLoad { get; set; } = 250;

    /// <summary>How far the spring is pressed in at rest, in metres; less is stiffer.</summary>
    public float Sag { get; set; } = 0.1f;

    /// <summary>1 lets the body settle without a bounce.</summary>
    public float DampingRatio { get; set; } = 0.45f;

    /// <summary>How much the tyre's forces lean the body, from 0 (never) to 1 (as they really would).</summary>
    public float RollInfluence { get; set; } = 0.5f;

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1.3f, 0.6f, 1.1f);

    /// <summary>The share of its load with which it can drive and brake.</summary>
    public float ForwardGrip { get; set; } = 1.5f;

    /// <summary>In newton-metres.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>In degrees; positive is to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => rollSpeed / (MathF.Tau * Radius) * 60;

    public bool IsGrounded { get; private set; }

    /// <summary>Where the wheel is to be drawn: sprung, steered and rolled.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose
    {
        get
        {
            var roll = rollAngle + rollSpeed / Radius * Clock.PhysicsStep * Clock.StepFraction;
            return (
                Transform.Position + Transform.Up * MathEx.Lerp(riseBefore, rise, Clock.StepFraction),
                Transform.Rotation * Rotations.Euler(roll * MathEx.RadToDeg, SteerAngle, 0));
        }
    }

    /// <summary>A light limb that is caught under a vehicle gives way. Rigid as it is, it would lever the vehicle over.</summary>
    internal static bool RollsOver(Collider hull, Collider other, Vector3 outOfHull) =>
        other is RagdollBone { Carrier.IsDynamic: true } limb && outOfHull.Y < Underside
        && hull.Carrier!.Body is { HasWheels: true } vehicle && limb.Rigid.Mass < vehicle.Mass * LeastGroundMass;

    protected override void OnWake()
    {
        body = GetInParent<RigidBody>()!;
        body.HasWheels = true;

        // Even at rest, the springs' impulses and gravity take turns within a step.
        body.RestingSpeed = -Physics.Gravity.Y * Clock.PhysicsStep;
    }

    protected override void OnPhysicsStep()
    {
        // The rays below do not flush by themselves, and must meet the ground where it now is.
        PhysicsWorld.Current.Flush();
        if (body.Synced is not { IsDynamic: true } carrier)
            return;

        rollAngle = (rollAngle + rollSpeed / Radius * Clock.PhysicsStep) % MathF.Tau;
        riseBefore = rise;
        var heading = Transform.Rotation * Rotations.Yaw(SteerAngle) * Vector3.Forward;
        IsGrounded = FindGround(carrier, heading, out var ground);
        if (MotorTorque != 0 || MathF.Abs(rise - riseBefore) > 0.01f)
            body.WakeUp();
        if (IsGrounded && !body.IsSleeping)
            Push(carrier, heading, ground);
        else if (IsGrounded || BrakeTorque > 0)
            rollSpeed = 0;
        else
            rollSpeed += (MotorTorque / Radius / RestingLoad - rollSpeed) * Clock.PhysicsStep;
    }

    private bool FindGround(Carrier carrier, Vector3 heading, out RayHit ground)
    {
        ground = default;
        rise = -Sag;
        foreach (var probe in Probes)
        {
            var depth = Radius + Radius * MathF.Sqrt(1 - probe * probe);
            var ray = new Ray(Transform.Position + heading * (probe * Radius) + Transform.Up * Radius, -Transform.Up);
            if (PhysicsWorld.Current.Queries.CastBody(carrier, ray, depth - rise, body.Mass * LeastGroundMass, out var hit)
                && hit.Collider is not CharacterController)
            {
                (ground, rise) = (hit, depth - hit.Distance);
            }
        }

        return ground.Collider is not null;
    }

    private void Push(Carrier carrier, Vector3 heading, in RayHit ground)
    {
        var load = SpringForce() * Clock.PhysicsStep;
        var contact = Transform.Position + Transform.Up * (rise - Radius);
        carrier.Support(ground.Normal * load, contact);

        var forward = heading.OnPlane(ground.Normal).Normalized();
        var side = Vector3.Cross(ground.Normal, forward);
        var point = contact + Transform.Up * (Vector3.Dot(body.WorldCenterOfMass - contact, Transform.Up) * (1 - RollInfluence));

        // Every wheel sees the same motion, or their order would pull the vehicle to one side.
        var velocity = carrier.SteppedVelocityAt(point) - (ground.Body?.VelocityAt(point) ?? default);
        var skid = Vector3.Dot(velocity, side);
        rollSpeed = Vector3.Dot(velocity, forward);

        var grip = SidewaysFriction.At(skid / MathF.Max(CrawlSpeed, MathF.Abs(rollSpeed))) * load;
        var drag = BrakeTorque / Radius * Clock.PhysicsStep + RollingResistance * load;
        var drive = MotorTorque / Radius * Clock.PhysicsStep + Resist(carrier, point, forward, rollSpeed, drag);
        drive = Math.Clamp(drive, -ForwardGrip * load, ForwardGrip * load);
        carrier.Support(side * Resist(carrier, point, side, skid, grip) + forward * drive, point);
    }

    private float SpringForce()
    {
        var weight = RestingLoad * -Physics.Gravity.Y;
        var spring = weight / Sag;
        var damper = 2 * DampingRatio * MathF.Sqrt(spring * RestingLoad);
        return Math.Clamp(weight + spring * rise + damper * (rise - riseBefore) / Clock.PhysicsStep, 0, weight * MostLoads);
    }

    // Friction may stop a slide but never reverse it; each wheel takes only a part, as the others pull too.
    private float Resist(Carrier carrier, Vector3 point, Vector3 direction, float speed, float most)
    {
        var lever = Vector3.Cross(point - body.WorldCenterOfMass, direction);
        var give = 1 / body.Mass + Vector3.Dot(lever, carrier.SpinFrom(lever));
        return Math.Clamp(-speed / give / 3, -most, most);
    }
}
