namespace Knockabout.Art;

/// <summary>Where a model is seen from, in degrees: round from its front towards its right, and up from level.</summary>
public readonly record struct View(float Yaw, float Pitch, float Roll = 0)
{
    public static readonly View Corner = new(35, 24);

    /// <summary>For figures: the face shows.</summary>
    public static readonly View Front = new(22, 12);

    /// <summary>For weapons: in profile, the muzzle up and to the right.</summary>
    public static readonly View Side = new(72, 14, 22);

    public static readonly View Back = new(215, 24);

    /// <summary>Turns model space into picture space: x right, y down, z towards the viewer.</summary>
    public Matrix4x4 Projection()
    {
        var (sinYaw, cosYaw) = float.SinCosPi(Yaw / 180);
        var (sinPitch, cosPitch) = float.SinCosPi(Pitch / 180);
        var (sinRoll, cosRoll) = float.SinCosPi(Roll / 180);
        var eye = new Vector3(sinYaw * cosPitch, sinPitch, cosYaw * cosPitch);
        var level = new Vector3(-cosYaw, 0, sinYaw);
        var upright = Vector3.Cross(level, eye);
        var right = level * cosRoll - upright * sinRoll;
        var down = -(level * sinRoll + upright * cosRoll);
        return new(right.X, down.X, eye.X, 0, right.Y, down.Y, eye.Y, 0, right.Z, down.Z, eye.Z, 0, 0, 0, 0, 1);
    }
}
