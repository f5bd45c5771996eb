namespace Knockabout.Engine;

/// <summary>A packaged PNG file, shown without distortion.</summary>
public sealed record PictureSprite(string Path) : Sprite
{
    /// <summary>Crops the picture to fill the rectangle, instead of fitting all of it inside.</summary>
    public bool Crops { get; init; }

    public float Radius { get; init; }
}
