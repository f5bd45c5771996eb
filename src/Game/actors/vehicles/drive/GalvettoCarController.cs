namespace Knockabout.Game;

/// <summary>The drive of every wheeled vehicle but the cannon. Without a panel it follows the keys.</summary>
public sealed class GalvettoCarController : WheeledDriveModel
{
    /// <summary>Cleared for a wheel that stays in its fork.</summary>
    public bool _movePosFrontLeftMeshToCollider = true;
    public bool _movePosFrontRightMeshToCollider = true;

    private bool isControll;

    public override void SetupControl()
    {
        base.SetupControl();
        isControll = true;
        if (ReadsPanel && useSounds)
            carEngineSound?.Play();
    }

    /// <summary>Lets go of every pedal, so that the vehicle does not drive on by itself.</summary>
    public override void ExitControl()
    {
        isControll = false;
        Drive(default);
        if (useSounds)
            carEngineSound?.Stop();
    }

    protected override void OnWake()
    {
        base.OnWake();
        useTouchControls = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isControll)
        {
            RecoverTraction();
            return;
        }

        Drive(ReadsPanel ? HeldButtons : Pedals.OfKeys);
        AnimateWheelMeshes();
    }

    protected override bool MovesMeshOf(WheelCollider wheel) =>
        (wheel != frontLeftCollider || _movePosFrontLeftMeshToCollider)
        && (wheel != frontRightCollider || _movePosFrontRightMeshToCollider);
}
