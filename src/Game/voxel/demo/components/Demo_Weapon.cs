/*
 * Moves a held item against the walker's motion and turns mouse buttons into strikes and throws,
 * all from the frame step. The flag exists gates that step: a throw clears it and hides the
 * renderers, and a timer sets it again. Strikes are spaced by fireCycle, while throws are spaced
 * by the time the item is gone.
 */
namespace Rubblekit;

/// <summary>A held thing that sways with the walker, strikes with the left button and is thrown with the right.</summary>
public sealed class Demo_Weapon : Component
{
    private const float SecondsGone = 3;

    /// <summary>Metres of sway for each metre a second, and the seconds it takes to follow.</summary>
    public float posOffset, posSmooth;

    public Camera mainCamera = null!;
    public bool isHitable;
    public float fireCycle, hitStrength, hitOffset, hitRadius;
    public LayerMask hitLayer;
    public bool isThrowable;
    public Template? throwingPrefab;
    public float throwingForce, throwingTorque;

    private float nextTimeToFire;
    private Vector3 defaultPos, currentVel;

    public bool exists { get; private set; }

    protected override void OnStart()
    {
        // The first strike has to wait a full cycle too.
        nextTimeToFire = Clock.Time + fireCycle;
        defaultPos = Transform.LocalPosition;
        exists = true;
    }

    protected override void OnFrame()
    {
        if (!exists)
            return;
        if (Movement.instance is { } walker)
            Sway(walker);
        if (isHitable && Clock.Time > nextTimeToFire && Input.IsHeld(Key.MouseLeft))
        {
            nextTimeToFire = Clock.Time + fireCycle;
            Hit();
        }
        if (isThrowable && Input.WasPressed(Key.MouseRight))
            Throw();
    }

    private void Sway(Movement walker)
    {
        var speed = walker.FindVelRelativeToLook();
        // The target lies opposite to the motion: at 5 metres a second forward and a posOffset of
        // 0.02, the item hangs back 0.1 from its resting place.
        var target = defaultPos - new Vector3(speed.X, walker.GetFallSpeed(), speed.Y) * posOffset;
        var position = Transform.LocalPosition;
        Transform.LocalPosition = new(
            MathEx.Spring(position.X, target.X, ref currentVel.X, posSmooth, Clock.Delta),
            MathEx.Spring(position.Y, target.Y, ref currentVel.Y, posSmooth, Clock.Delta),
            MathEx.Spring(position.Z, target.Z, ref currentVel.Z, posSmooth, Clock.Delta));
    }

    private void Hit()
    {
        Get<Animator>()?.SetTrigger("Hit");
        var eye = mainCamera.Transform;
        var centre = eye.Position + eye.Forward * hitOffset;
        // An object with several colliders in the sphere takes a hit for each, at that collider's
        // point nearest the centre. hitRadius serves twice, as the reach of the search and as the
        // distance within which fragments come loose.
        foreach (var collider in Physics.OverlapSphere(centre, hitRadius, hitLayer))
            collider.GetInParent<VoxelObject>()?.AddDestruction(
                hitStrength, collider.ClosestPoint(centre), -eye.Forward, hitRadius);
    }

    private void Throw()
    {
        // A throwable item needs a throwingPrefab that carries a RigidBody.
        var body = throwingPrefab!.Instantiate(Transform.Position, Transform.Rotation).Require<RigidBody>();
        body.AddForce(mainCamera.Transform.Forward * throwingForce, ForceMode.VelocityChange);
        body.AddTorque(Rng.InsideUnitSphere() * throwingTorque, ForceMode.VelocityChange);
        SetHeld(false);
        After(SecondsGone, Activate);
    }

    private void Activate() => SetHeld(true);

    private void SetHeld(bool held)
    {
        exists = held;
        // Only the renderers are switched, so the object itself stays active. Showing also reaches
        // renderers on inactive children, which hiding passes over.
        foreach (var renderer in GetAllInChildren<MeshRenderer>(includeInactive: held))
            renderer.Enabled = held;
    }
}
