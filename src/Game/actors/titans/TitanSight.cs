namespace Knockabout.Game;

/// <summary>
/// Keeps its object, a muzzle or an eye, pointed at what the crosshair covers. The titan's pose aims far down the line
/// of sight, but its weapons sit metres beside that line and would miss everything nearer.
/// </summary>
public sealed class TitanSight : Component
{
    public TitanControllerManager titan = null!;

    protected override void OnAfterFrame()
    {
        if (!titan.isInControl || Camera.Main is not { } camera)
            return;

        // What stands between the camera and the titan is no target.
        var view = camera.RayThrough(Display.Center);
        var ray = new Ray(view.At(Vector3.Distance(view.Origin, titan.CameraFollowTarget.Position)), view.Direction);
        var lands = Physics.Raycast(ray, out var hit, titan.maxArmingDistance, titan.armingMask, ignore: titan.Transform);
        Transform.LookAt(lands ? hit.Point : ray.At(titan.maxArmingDistance));
    }
}
