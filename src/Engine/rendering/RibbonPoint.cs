namespace Knockabout.Engine;

public readonly record struct RibbonPoint(Vector3 Position, Color Color, float Width);
