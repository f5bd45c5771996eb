namespace Knockabout.Game;

/// <summary>A vehicle or a titan while it has the player.</summary>
public interface IRide
{
    /// <summary>
    /// Stops taking the player's input, without switching the control mode. Every mode switch calls it, also the one
    /// that the ride's own exit asks for.
    /// </summary>
    void ReleaseControl();
}
