namespace Knockabout.Game;

/// <summary>The Beacon Titan's storm gun.</summary>
public sealed class SpeakerMainCannon : TitanCannon;
