namespace Knockabout.Game;

/// <summary>The maps, by the build index of their scenes.</summary>
public enum Map
{
    City = 2,
    Battle = 3,
    Farm = 4,
    Cubeshire = 5,
}
