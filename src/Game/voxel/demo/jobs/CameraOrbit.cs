/*
 * Places the camera at a fixed distance from its target, from two angles that dragging changes,
 * and turns it to face the target. This happens once at the start and then after each frame,
 * except while the controller is in item mode, when the camera stays put even if the target moves.
 */
namespace Shardmere.Demo;

/// <summary>Circles a target while the left button drags, unless an item is in hand.</summary>
public sealed class CameraOrbit : Component
{
    private const float MovementPerPixel = 0.05f;

    public Transform? target;
    public float rotationSpeed = 5;
    public float distance = 5;

    /// <summary>In degrees, like the two current angles.</summary>
    public float minVerticalAngle = -80, maxVerticalAngle = 80;

    public float currentRotationX, currentRotationY;
    public SphereHit? controller;

    protected override void OnStart() => Orbit();

    protected override void OnAfterFrame()
    {
        if (controller is not { inItemMode: true })
            Orbit();
    }

    private void Orbit()
    {
        if (!target.IsLive())
        {
            Log.Warning("Target not set for CameraOrbit script!");
            return;
        }
        if (Input.IsHeld(Key.MouseLeft) && !Pointer.IsOverInterface)
        {
            // At a rotationSpeed of 5, one pixel is a quarter of a degree.
            var turn = Input.MouseDelta * MovementPerPixel * rotationSpeed;
            currentRotationX -= turn.Y;
            currentRotationY += turn.X;
        }
        // Applied without a drag as well, so angles set from outside obey the limits too.
        currentRotationX = Math.Clamp(currentRotationX, minVerticalAngle, maxVerticalAngle);
        Transform.Position = target.Position + Rotations.Euler(currentRotationX, currentRotationY, 0) * Vector3.Back * distance;
        Transform.LookAt(target.Position);
    }
}
