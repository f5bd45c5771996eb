namespace Rubblekit;

/// <summary>How the fragments of one hit leave: away from its point, back towards the attacker and a little upward.</summary>
/// <param name="Point">Where the hit landed.</param>
/// <param name="Normal">A unit vector towards the attacker, or zero.</param>
/// <param name="Radius">Of the hole, in metres. A wider hole means a harder blast.</param>
/// <param name="Carried">The velocity of the object that was hit.</param>
internal readonly record struct Burst(Vector3 Point, Vector3 Normal, float Radius, Vector3 Carried)
{
    private const float LeastSpeed = 2.2f;
    private const float SpeedPerMetre = 3.2f;
    private const float TopSpeed = 26;
    private const float ShareBlownThrough = 0.35f;

    public float Speed => MathF.Min(LeastSpeed + SpeedPerMetre * Radius, TopSpeed);

    public Vector3 VelocityAt(Vector3 centre)
    {
        var alongAttack = Rng.Value() < ShareBlownThrough && Radius > 1 ? -Normal : Normal;
        var direction = (centre - Point).Normalized() * 0.7f + alongAttack + Vector3.Up * 0.55f + Rng.InsideUnitSphere() * 0.45f;
        return Carried + direction.Normalized() * Speed * Rng.Range(0.45f, 1f);
    }

    /// <summary>Radians a second.</summary>
    public static Vector3 Spin() => Rng.Direction() * Rng.Range(3f, 10f);
}
