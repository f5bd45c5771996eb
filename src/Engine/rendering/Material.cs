namespace Knockabout.Engine;

/// <summary>How a surface is drawn. Shared and unchanging: to alter one object, give it a copy made with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the vertex colours or the texture. An alpha below 1 makes the surface see-through.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Takes the place of the vertex colours.</summary>
    public Texture? Texture { get; init; }

    /// <summary>From 0 (lit by the scene) to 1 (shines in its own colour); more than 1 blooms.</summary>
    public float Glow { get; init; }
}
