namespace Knockabout.Engine;

/// <summary>Several sprites drawn as one, the first at the back.</summary>
public sealed record StackedSprite(params SpriteLayer[] Layers) : Sprite;
