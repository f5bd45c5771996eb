namespace Knockabout.Game;

/// <summary>The Siege Titan's bombard.</summary>
public sealed class CameraMainCannon : TitanCannon;
