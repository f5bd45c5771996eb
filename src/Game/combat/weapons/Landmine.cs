namespace Knockabout.Game;

/// <summary>A marker without behaviour; the mine that works is <see cref="LandMine"/>.</summary>
public sealed class Landmine : Component;
