namespace Knockabout.Game;

/// <summary>
/// The game's values of <see cref="SceneObject.Layer"/>: what cameras draw, queries see and bodies collide with. Which of
/// them meet is <see cref="CollisionMatrix"/>.
/// </summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Left out of queries that name no mask.</summary>
    public const int Unqueried = LayerMask.UnqueriedLayer;
    public const int Ground = 3;
    public const int UI = UiRect.InterfaceLayer;
    public const int Player = 6;
    public const int Character = 7;
    public const int Projectile = 8;

    /// <summary>Drawn by the weapon camera, in front of the world.</summary>
    public const int FirstPerson = 9;
    public const int LaserSword = 10;

    /// <summary>Meets neither the ground, nor the wall round the world, nor the player.</summary>
    public const int BlackHole = 11;
    public const int Fragment = 18;
    public const int BuildPreview = 19;
}
