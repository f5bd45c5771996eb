namespace Knockabout.Engine;

public enum ForceMode
{
    /// <summary>Newtons, acting for one physics step.</summary>
    Force,

    /// <summary>Metres per second squared, acting for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds.</summary>
    Impulse,

    /// <summary>Metres per second, whatever the mass.</summary>
    VelocityChange,
}
