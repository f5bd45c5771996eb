/*
 * Carries the frame's shared shader values. The constructor fills in light, sky and haze from the
 * atmosphere and settings, and leaves both matrices, Eye and the two shadow vectors at zero.
 */
namespace Knockabout.Desktop;

/// <summary>What every shader knows about the frame. Mirrors frame.glsl, member for member.</summary>
internal struct FrameUniforms
{
    /// <summary>
    /// Fields lie in memory in declaration order, so reordering them here alone breaks the match
    /// with the shader.
    /// </summary>
    public Matrix4x4 ViewProjection;
    public Matrix4x4 SunView;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Color SunColor;
    public Color SkyLight;
    public Color BounceLight;
    public Color Zenith;
    public Color Horizon;
    public Vector4 Ground;
    public Vector4 Haze;
    public Vector4 NearShadow;
    public Vector4 FarShadow;

    public FrameUniforms(Atmosphere air, RenderSettings settings)
    {
        var toSun = air.ToSun;
        var (clearMetres, hazeMetres) = settings.Fog ? (22f, 330f) : (45f, 850f);
        var glowBrightness = settings.Profile.Hdr ? 1.3f : 1.08f;
        ToSun = new Vector4(toSun, 0);
        SunColor = air.SunColor;
        SkyLight = air.SkyLight;
        BounceLight = air.BounceLight;
        Horizon = air.Horizon;
        Zenith = settings.Fog ? Color.Lerp(air.Zenith, air.Horizon, 0.1f) : air.Zenith;
        Ground = air.Ground.ToVector();
        // The haze distance is stored as a reciprocal: 330 with fog becomes about 0.003.
        Haze = new Vector4(clearMetres, 1 / hazeMetres, glowBrightness, 0);
    }
}
