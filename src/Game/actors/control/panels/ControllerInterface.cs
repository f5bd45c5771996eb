namespace Knockabout.Game;

/// <summary>The base of everything that puts controls on the screen.</summary>
public class ControllerInterface : Component
{
    public UiJoystick? moveJoystick;
}
