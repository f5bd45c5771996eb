namespace Knockabout.Game;

/// <summary>What an attack hands to whatever it hits.</summary>
/// <param name="Strength">How many fragments it knocks out of a voxel object.</param>
/// <param name="Duration">Seconds for which a limb is pushed.</param>
/// <param name="Force">The push.</param>
/// <param name="Damage">Health taken from a limb or the player.</param>
/// <param name="Level">The hardest material that it breaks.</param>
/// <param name="Radius">Metres around the hit within which it breaks things.</param>
public readonly record struct Blow(float Strength, float Duration, float Force, int Damage, MaterialLevel Level, float Radius)
{
    public Blow Scaled(float share) => new(Strength * share, Duration, Force * share, (int)(Damage * share), Level, Radius * share);
}
