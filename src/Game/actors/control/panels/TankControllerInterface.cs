namespace Knockabout.Game;

/// <summary>A car's panel with a gun. The vehicle binds the button and fills the cool-down.</summary>
public sealed class TankControllerInterface : CarControllerInterface
{
    public UiButton shootButton = null!;
    public UiImage countDownImg = null!;
}
