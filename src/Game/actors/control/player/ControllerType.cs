namespace Knockabout.Game;

public enum ControllerType
{
    /// <summary>Flying.</summary>
    Sanbox = 0,

    /// <summary>Walking.</summary>
    Fps = 1,
}
