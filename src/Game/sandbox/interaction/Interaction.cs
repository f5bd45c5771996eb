namespace Knockabout.Game;

/// <summary>What kind of thing an <see cref="InteractionObject"/> is, which decides its menu.</summary>
public enum Interaction
{
    Character,
    Ranged,
    Stable,
    Car,
    Explosive,
    Titan,
}
