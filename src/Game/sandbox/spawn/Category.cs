namespace Knockabout.Game;

/// <summary>The names under which analytics knows the tabs. The last tab has none and goes by its number.</summary>
public enum Category
{
    Character,
    Stable,
    Ranged,
    Exposive,
    Animal,
    Vehicle,
    Prop,
    Monster,
    Machenic,
}
