namespace Knockabout.Game;

/// <summary>A panel with up and down buttons, for a driver that only floats.</summary>
public sealed class FreeMovementController : UserControllerInterface
{
    public bool UpHolding;
    public bool DownHolding;

    public void UpPress() => UpHolding = true;

    public void UpRelease() => UpHolding = false;

    public void DownPress() => DownHolding = true;

    public void DownRelease() => DownHolding = false;
}
