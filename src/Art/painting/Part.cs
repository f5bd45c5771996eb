namespace Knockabout.Art;

/// <summary>A piece of a model that moves or breaks on its own. It is painted in the model's coordinates.</summary>
public sealed record Part(string Name, string? Parent, Point Pivot, Painter Painter);
