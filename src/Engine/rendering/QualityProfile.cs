namespace Knockabout.Engine;

/// <summary>What one quality level spends on the picture.</summary>
public sealed class QualityProfile
{
    /// <summary>Metres within which everything casts a shadow; beyond, only large things do. 0 turns shadows off.</summary>
    public float ShadowDistance { get; set; } = 20;

    /// <summary>Multisampling; 1 is off. The host lowers it to what the graphics card offers.</summary>
    public int Samples { get; set; } = 1;

    public bool Hdr { get; set; }

    /// <summary>Texels along each side.</summary>
    public int ShadowMapSize { get; init; }

    /// <summary>1, or 4 for softer edges.</summary>
    public int ShadowTaps { get; init; }

    /// <summary>Things smaller on screen than this many pixels are left out.</summary>
    public float SmallestDetail { get; init; }

    /// <summary>Whether single voxels get their tint and edge.</summary>
    public bool DrawsCells { get; init; }
}
