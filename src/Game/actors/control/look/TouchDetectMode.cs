namespace Knockabout.Game;

/// <summary>Which of the tracked fingers drives the look.</summary>
public enum TouchDetectMode
{
    FirstTouch = 0,
    LastTouch = 1,
    All = 2,
}
