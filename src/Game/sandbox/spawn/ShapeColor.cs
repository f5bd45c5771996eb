namespace Knockabout.Game;

/// <summary>The colour of an item's card in the spawn menu. Coloured items stand first.</summary>
public enum ShapeColor
{
    none,
    green,
    blue,
    cyan,
    yellow,
    pink,
}
