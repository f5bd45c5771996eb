namespace Knockabout.Game;

/// <summary>
/// The hardness of a thing and the strength class of an attack, which affects whatever is of its own level or below.
/// It also chooses the impact effect.
/// </summary>
public enum MaterialLevel
{
    plant,
    human,
    tree,
    plaster,
    brick,
    metal,
    extrame,
    none,
}
