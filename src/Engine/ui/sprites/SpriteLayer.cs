namespace Knockabout.Engine;

/// <summary>One part of a <see cref="StackedSprite"/>. Size and offset from the centre are fractions of the whole.</summary>
public readonly record struct SpriteLayer(Sprite Sprite, float Width = 1, float Height = 1, float X = 0, float Y = 0);
