namespace Knockabout.Engine;

/// <summary>A tyre's grip, as a share of its load, by how much it slips: up to a peak, then down to a level.</summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1)
{
    public float At(float slip)
    {
        var rise = MathF.Min(1, MathF.Abs(slip) / ExtremumSlip);
        var fall = AsymptoteSlip > ExtremumSlip ? MathEx.InverseLerp(ExtremumSlip, AsymptoteSlip, MathF.Abs(slip)) : 0;
        return Stiffness * rise * (2 - rise) * MathEx.Lerp(ExtremumValue, AsymptoteValue, MathEx.SmoothStep(fall));
    }
}
