namespace Knockabout.Engine;

/// <summary>A scene's sun, sky and haze. A scene without one has the sunny afternoon of these defaults.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; set; } = 42;

    /// <summary>Degrees clockwise from +z, seen from above.</summary>
    public float SunBearing { get; set; } = 228;

    public Color SunColor { get; set; } = new(0.51f, 0.44f, 0.26f);

    /// <summary>What lights a shaded face from above.</summary>
    public Color SkyLight { get; set; } = new(0.59f, 0.66f, 0.82f);

    /// <summary>What lights a shaded face from below.</summary>
    public Color BounceLight { get; set; } = new(0.76f, 0.67f, 0.57f);

    public Color Zenith { get; set; } = Color.Hex(0x3F8FEA);

    public Color Horizon { get; set; } = Color.Hex(0xD3E9F7);

    /// <summary>The colour of the endless plain at height 0 that shows wherever the scene's own ground ends.</summary>
    public Color Ground { get; set; } = Color.Hex(0x74B84E);

    /// <summary>From 0 (clear) to 1.</summary>
    public float Cloudiness { get; set; } = 0.6f;

    /// <summary>A unit vector.</summary>
    public Vector3 ToSun => Rotations.Euler(-SunHeight, SunBearing, 0) * Vector3.Forward;

    protected override void OnEnable() => Roster<Atmosphere>.Join(this);

    protected override void OnDisable() => Roster<Atmosphere>.Leave(this);
}
