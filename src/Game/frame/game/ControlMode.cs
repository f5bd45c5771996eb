namespace Knockabout.Game;

/// <summary>Which driver has the player; on a weapon, which kind of hand holds it.</summary>
public enum ControlMode
{
    FPS,
    TPS,
    Car,
    None,
    Titan,
}
