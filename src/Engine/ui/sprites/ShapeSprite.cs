namespace Knockabout.Engine;

/// <summary>A rounded box that fills its rectangle. Lengths are in interface units.</summary>
public sealed record ShapeSprite(Color Fill, float Radius = 0) : Sprite
{
    /// <summary>A radius that turns a square into a disc and any other box into a pill.</summary>
    public const float Round = 10_000;

    /// <summary>The colour that the fill fades to towards the lower edge.</summary>
    public Color? Bottom { get; init; }

    public float BorderWidth { get; init; }

    public Color Border { get; init; }

    /// <summary>The width over which the border blends into the fill.</summary>
    public float BorderSoftness { get; init; }

    /// <summary>How far a soft shadow reaches beyond the box.</summary>
    public float Shadow { get; init; }
}
