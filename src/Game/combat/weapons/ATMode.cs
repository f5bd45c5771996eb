namespace Knockabout.Game;

/// <summary>How a character's body uses a weapon.</summary>
public enum ATMode
{
    /// <summary>An attack loop for as long as the attack is held.</summary>
    Loop,

    /// <summary>A wind-up while held and a throw on release.</summary>
    Hold,

    /// <summary>Aims and attacks with the weapon's own clips.</summary>
    Arm,
}
