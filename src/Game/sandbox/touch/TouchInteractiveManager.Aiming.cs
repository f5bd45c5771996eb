namespace Knockabout.Game;

/// <summary>A dragged gun that allows it turns toward a second finger, and fires while that finger stays down.</summary>
public sealed partial class TouchInteractiveManager
{
    private const float AimDistance = 1000;

    /// <summary>The point that a screen point aims at, past whatever is being dragged.</summary>
    public Vector3 GetPoitingScreenRayPosition(Vector2 screen)
    {
        var ray = Camera.Main!.RayThrough(screen);
        var dragged = holdingObject.IfLive()?.Transform;
        return Physics.Raycast(ray, out var hit, AimDistance, hitMask, ignore: dragged) ? hit.Point : ray.At(AimDistance);
    }

    private void AimDraggedWeapon(WeaponController weapon)
    {
        if (!touches.secondHolding || Ui.Current.Covers(touches.secondPointPosition))
        {
            weapon.SetUnAttack();
            return;
        }

        if (holdJoint.ConnectedBody is { } body)
        {
            var aimed = GetPoitingScreenRayPosition(touches.secondPointPosition);
            body.Rotation = Rotations.Look(aimed - holdJoint.Transform.Position);
            body.AngularVelocity = default;
        }

        weapon.SetAttack();
    }
}
