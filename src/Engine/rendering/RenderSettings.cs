namespace Knockabout.Engine;

/// <summary>The graphics options in force. The host reads them anew for every frame.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => Runtime.State<RenderSettings>();

    /// <summary>Low, middle and high.</summary>
    public IReadOnlyList<QualityProfile> Profiles { get; } =
    [
        new() { ShadowMapSize = 512, ShadowTaps = 1, SmallestDetail = 5, DrawsCells = false },
        new() { ShadowMapSize = 1024, ShadowTaps = 1, SmallestDetail = 2.5f, DrawsCells = true },
        new() { ShadowMapSize = 2048, ShadowTaps = 4, SmallestDetail = 1, DrawsCells = true },
    ];

    /// <summary>An index into <see cref="Profiles"/>; one out of range gives the nearest.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, Profiles.Count - 1);
    } = 1;

    public QualityProfile Profile => Profiles[QualityLevel];

    public bool Bloom { get; set; }

    public bool Fog { get; set; }

    public bool VSync { get; set; }

    /// <summary>Frames a second at most.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Pixels at which the 3D view is rendered, unless the window is smaller. The interface stays sharp.</summary>
    public (int Width, int Height) Resolution { get; set; } = (int.MaxValue, int.MaxValue);
}
