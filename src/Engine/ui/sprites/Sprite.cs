namespace Knockabout.Engine;

/// <summary>Something an image can show. Sprites are immutable descriptions; the host decides how to draw them.</summary>
public abstract record Sprite;
