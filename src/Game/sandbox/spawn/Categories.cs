namespace Knockabout.Game;

/// <summary>The tabs of the spawn menu, in order.</summary>
public enum Categories
{
    Characters,
    Stable,
    Ranged,
    Exposive,
    Animals,
    Vehicle,
    Props,
    Monster,
    Machenic,
    Titan,
}
