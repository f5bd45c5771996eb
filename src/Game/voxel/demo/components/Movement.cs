/*
 * Walks a rigid body by keys and mouse. The frame step stores the keys, probes the ground and
 * turns the view; the physics step turns the stored keys into impulses, steered by the ground
 * normal that the probe left behind. Losing touch with the ground counts only after a short grace
 * time, whereas a jump ends it at once. Being airborne means grounded is false, groundNormal is
 * zero and the body has airDrag.
 */
namespace Rubblekit;

/// <summary>A rigid-body walker. Its first three children are the look direction, the head and the ground check.</summary>
public sealed class Movement : SoleComponent<Movement>
{
    private const float AirControl = 0.9f;
    private const float GroundGraceSeconds = 0.2f, JumpPauseSeconds = 0.05f;
    private const float DegreesPerPixel = 0.015f, SteepestLook = 90;

    public Transform cam = null!;

    /// <summary>In newtons.</summary>
    public float speed = 100, jumpforce = 50;

    public float airDrag;
    public float mousesensitivity = 10;
    public LayerMask groundlayer;
    public float groundcheckrange = 3;
    public float groundheckradius;

    /// <summary>Pitch and heading, in degrees.</summary>
    public float xRotation, desiredX;

    private readonly List<Collider> colls = [];
    private RigidBody rb = null!;
    private Transform look = null!, groundcheck = null!;
    private Routine? resetGround;
    private Vector3 groundNormal;
    private float normalDrag, vertical, horizontal;
    private bool jump, readytojump = true;

    public bool grounded { get; private set; }

    /// <summary>The whole speed, shared between sideways (x) and forward (y) as the look direction sees the heading.</summary>
    public Vector2 FindVelRelativeToLook()
    {
        var velocity = rb.Velocity;
        // The heading is measured from the z axis towards x, like a yaw angle. Vertical speed
        // counts in the length, so 4 ahead while falling at 3 gives 5 forward.
        float offLook = MathEx.DeltaAngle(look.EulerAngles.Y, MathF.Atan2(velocity.X, velocity.Z) * MathEx.RadToDeg);
        var (sideways, forward) = MathF.SinCos(offLook * MathEx.DegToRad);
        return new Vector2(sideways, forward) * velocity.Length();
    }

    public float GetFallSpeed() => rb.Velocity.Y;

    protected override void OnStart()
    {
        Clock.Scale = 1;
        rb = Require<RigidBody>();
        (look, groundcheck) = (Transform.Children[0], Transform.Children[2]);
        // Kept because leaving the ground overwrites the body's damping; landing puts this value
        // back.
        normalDrag = rb.LinearDamping;
        Input.MouseCaptured = true;
    }

    protected override void OnFrame()
    {
        jump = Input.IsHeld(Key.Space);
        vertical = Input.Axis(Key.S, Key.W);
        horizontal = Input.Axis(Key.A, Key.D);
        CheckGround();
        Look();
    }

    protected override void OnPhysicsStep()
    {
        if (readytojump && jump && grounded)
            Jump();
        if (vertical == 0 && horizontal == 0)
            return;
        // On the ground both directions are laid along its surface, so that walking follows a
        // slope instead of pushing into it. A zero normal means airborne, where the look direction
        // is used as it is.
        var (ahead, aside) = groundNormal == Vector3.Zero
            ? (look.Forward, look.Right)
            : (Vector3.Cross(look.Right, groundNormal), -Vector3.Cross(look.Forward, groundNormal));
        // Force times step length: at a speed of 100 and a step of 0.02 seconds this is 2 on the
        // ground and 1.8 in the air.
        float impulse = speed * Clock.PhysicsStep * (grounded ? 1 : AirControl);
        rb.AddForce((ahead * vertical + aside * horizontal) * impulse, ForceMode.Impulse);
    }

    protected override void OnDestroy() => Input.MouseCaptured = false;

    private void CheckGround()
    {
        Physics.OverlapSphere(groundcheck.Position, groundheckradius, colls, groundlayer);
        if (colls.Count > 0)
        {
            // A grace timer still running from a brief loss of contact would otherwise declare the
            // walker airborne while standing.
            resetGround?.Stop();
            grounded = true;
            bool found = Physics.Raycast(groundcheck.Position, -groundcheck.Up, out var hit, groundcheckrange, groundlayer);
            // The sphere can touch ground that the ray misses, at an edge for instance; up then
            // stands in for the normal.
            groundNormal = found ? hit.Normal : Transform.Up;
            rb.LinearDamping = normalDrag;
        }
        else if (grounded && resetGround is not { IsRunning: true })
        {
            // Started once for each loss of contact. Restarting it every frame would keep putting
            // off its end.
            resetGround = After(GroundGraceSeconds, ResetGround);
        }
    }

    private void ResetGround()
    {
        grounded = false;
        groundNormal = Vector3.Zero;
        rb.LinearDamping = airDrag;
    }

    private void Look()
    {
        // At a sensitivity of 10, one pixel turns the view by 0.15 degrees.
        var turn = Input.MouseCaptured ? Input.MouseDelta * mousesensitivity * DegreesPerPixel : Vector2.Zero;
        xRotation = Math.Clamp(xRotation - turn.Y, -SteepestLook, SteepestLook);
        desiredX += turn.X;
        cam.LocalRotation = Rotations.Euler(xRotation, desiredX, 0);
        // Only the heading goes here, so looking up or down does not tilt the walking directions.
        look.LocalRotation = Rotations.Yaw(desiredX);
    }

    private void Jump()
    {
        // A fall is cancelled first, so it takes nothing from the jump; upward speed is kept.
        rb.Velocity = rb.Velocity with { Y = Math.Max(rb.Velocity.Y, 0) };
        // Halfway between up and the ground normal, which on level ground is simply up.
        var direction = groundNormal == Vector3.Zero ? Transform.Up : (Transform.Up + groundNormal) / 2;
        rb.AddForce(direction * jumpforce * Clock.PhysicsStep, ForceMode.Impulse);
        readytojump = false;
        ResetGround();
        // The ground check may still touch the ground just after take-off and set grounded again;
        // the pause keeps a held key from jumping twice on that contact.
        After(JumpPauseSeconds, ResetJump);
    }

    private void ResetJump() => readytojump = true;
}
