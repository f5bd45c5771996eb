namespace Knockabout.Engine;

/// <summary>A point of light as it shines in this frame. The colour's alpha is its intensity.</summary>
public readonly record struct Light(Vector3 Position, Color Color, float Range);
