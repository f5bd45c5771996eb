namespace Knockabout.Engine;

/// <summary>An image, shown without distortion.</summary>
public sealed record PictureSprite(Texture Texture) : Sprite
{
    public PictureSprite(string packagedPath) : this(new Texture(packagedPath))
    {
    }

    /// <summary>Crops the picture to fill the rectangle, instead of fitting all of it inside.</summary>
    public bool Crops { get; init; }

    public float Radius { get; init; }
}
