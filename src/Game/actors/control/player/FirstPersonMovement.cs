namespace Knockabout.Game;

/// <summary>What walking and flying share: the joystick moves the player over the ground, and the look delta turns it.</summary>
public abstract class FirstPersonMovement : PlayerController
{
    public float RotationSpeed = 2;

    private float m_VerticalRot;

    protected Stride Stride { get; } = new();

    public override void OnAfterFrame(CameraFreelookController player)
    {
        var look = ScreenDragListener.Instance;
        var turn = look.delta * look.m_Sensitivity * RotationSpeed * ReferenceFrame.Seconds;
        m_VerticalRot = Math.Clamp(m_VerticalRot + turn.Y * look.invertY, -look.m_BottomClamp, look.m_TopClamp);
        player.CameraFollowTarget?.LocalRotation = Rotations.Euler(m_VerticalRot, 0, 0);
        player.Transform.Rotate(Vector3.Up * turn.X * look.invertX);
    }

    /// <returns>Whether the joystick is pushed.</returns>
    protected bool Move(CameraFreelookController player)
    {
        var joystick = player.controllerInterface.m_movementDirection;
        var isMoving = Stride.IsPushed(joystick);
        var direction = player.Transform.DirectionToWorld(new Vector3(joystick.X, 0, joystick.Y));
        Stride.Accelerate(player.m_characterController, isMoving);
        Stride.Move(player.m_characterController, isMoving ? direction.Normalized() : default);
        return isMoving;
    }
}
