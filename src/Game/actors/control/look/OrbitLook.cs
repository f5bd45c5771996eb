namespace Knockabout.Game;

/// <summary>The yaw and pitch, in degrees, of a camera that the look delta swings around a character, titan or vehicle.</summary>
public sealed class OrbitLook
{
    public float cameraTargetYaw;
    public float cameraTargetPitch;
    public float RotateSpeed = 10;
    public float TopClamp = 70;
    public float BottomClamp = -30;
    public float CameraAngleOverride;

    /// <summary>Smaller deltas, in pixels, are ignored.</summary>
    public float Threshold = 0.01f;

    public Quaternion Rotation => Rotations.Euler(cameraTargetPitch + CameraAngleOverride, cameraTargetYaw, 0);

    /// <summary>Takes this frame's look delta. The invert settings apply crossed, and the sensitivity not at all.</summary>
    /// <returns>The rotation for the camera's target.</returns>
    public Quaternion Turn()
    {
        var look = ScreenDragListener.Instance;
        if (look.delta.Length() >= Threshold)
        {
            var drag = look.delta * RotateSpeed * ReferenceFrame.Seconds;
            cameraTargetYaw -= drag.X * look.invertY;
            cameraTargetPitch -= drag.Y * look.invertX;
        }

        cameraTargetYaw %= 360;
        cameraTargetPitch = Math.Clamp(cameraTargetPitch, BottomClamp, TopClamp);
        return Rotation;
    }
}
