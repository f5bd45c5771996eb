namespace Knockabout.Bench;

/// <summary>What one run of a benchmark reported, and how busy the machine was by its end.</summary>
/// <param name="LoadAverage">The processes that were running or waiting for a core, averaged over the last minute.</param>
public sealed record Round(List<Figure> Figures, double? LoadAverage);
