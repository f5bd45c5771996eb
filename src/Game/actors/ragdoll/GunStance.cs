namespace Knockabout.Game;

/// <summary>The values of a person's animator parameter "GunStance".</summary>
public enum GunStance
{
    None,
    Carrying,
    Aiming,
    Firing,
}
