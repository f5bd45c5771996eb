namespace Knockabout.Game;

/// <summary>What every vehicle's panel has. The vehicle hands the touch buttons on to its drive model.</summary>
public abstract class VehicleControllerInterface : UserControllerInterface
{
    public GalvettoTouchInput ThrottleButton = null!;
    public GalvettoTouchInput ReverseButton = null!;
    public UiButton exitControlButton = null!;

    public event Action? onExitControlClicked;

    public void ExitControlClick() => onExitControlClicked?.Invoke();

    protected override void OnStart() => exitControlButton.Clicked += ExitControlClick;
}
