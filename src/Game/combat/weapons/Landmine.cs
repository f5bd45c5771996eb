namespace Knockabout.Game;

// Not beside LandMine.cs, with which it would clash on a disk that ignores case.
/// <summary>Marks the pressure plate of a <see cref="LandMine"/>. It has no behaviour.</summary>
public sealed class Landmine : Component;
