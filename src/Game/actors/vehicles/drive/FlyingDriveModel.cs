namespace Knockabout.Game;

/// <summary>Flies a body by setting its velocity, in each physics step so that the frame rate makes no difference.</summary>
public abstract class FlyingDriveModel : DriveModel
{
    /// <summary>Metres a second.</summary>
    public float _speedMove = 1;

    public UserControllerInterface? UserControllerInterface { get; set; }

    protected Vector2 Joystick => UserControllerInterface.IfLive()?.m_movementDirection ?? default;

    protected override bool? Screeches => AboveScreechSpeed(_speedMove);

    public override void SetupControl()
    {
        touchControlsSetup = useTouchControls;
        StopCoasting();
    }

    public override void ExitControl()
    {
        touchControlsSetup = false;
        StartCoasting();
    }

    protected override void OnPhysicsStep()
    {
        if (ReadsPanel)
            Fly();
    }

    protected abstract void Fly();
}
