namespace Knockabout.Game;

/// <summary>Marks the pressure plate of a <see cref="LandMine"/>. It has no behaviour.</summary>
public sealed class Landmine : Component;
