namespace Knockabout.Engine;

public enum LyingSide
{
    None,
    Back,
    Face,
}
