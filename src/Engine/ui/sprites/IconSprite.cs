namespace Knockabout.Engine;

/// <summary>A glyph of the icon font, as large as fits its rectangle.</summary>
public sealed record IconSprite(char Glyph) : Sprite;
