namespace Knockabout.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;

    /// <summary>Radians about <see cref="SpinAxis"/>.</summary>
    public float Angle;
    public float Age;
    public float Life;
    public float Size;

    /// <summary>From 0 to 1, drawn at birth: picks its shade.</summary>
    public float Lot;

    /// <summary>For one that bounces: the surface that it last saw in its way, all zero for none.</summary>
    public Plane Ahead;

    /// <summary>The age at which it looks again.</summary>
    public float NextLook;
}
