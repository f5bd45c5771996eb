/*
 * Filters a signal sample by sample, carrying two state values forward and returning a new array
 * of equal length. Cut-offs must be above zero and below half of Sound.Rate, where the tangent
 * runs off to infinity.
 */
namespace Knockabout.Art;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off glides.</summary>
internal static class Filter
{
    private const int SamplesPerTuning = 32;

    public enum Band
    {
        Low,
        Middle,
        High,
    }

    /// <summary>
    /// The middle band is boosted by resonance at its centre: 5 makes that frequency five times as
    /// strong.
    /// </summary>
    public static float[] Apply(float[] input, Band band, float from, float to, float resonance)
    {
        var output = new float[input.Length];
        var damping = 1 / resonance;
        float gain = 0, middleState = 0, lowState = 0;
        for (var i = 0; i < input.Length; i++)
        {
            // Retunes every millisecond, first at sample 0. The glide goes by ratio: 4000 to 1000
            // passes 2000 halfway.
            if (i % SamplesPerTuning == 0)
                gain = MathF.Tan(MathF.PI * from * MathF.Pow(to / from, (float)i / input.Length) / Sound.Rate);
            // Solved from the old states, which may change only after all three bands are known.
            var high = (input[i] - (damping + gain) * middleState - lowState) / (1 + gain * (gain + damping));
            var middle = gain * high + middleState;
            var low = gain * middle + lowState;
            middleState = middle + gain * high;
            lowState = low + gain * middle;
            output[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle,
                _ => high,
            };
        }
        return output;
    }
}
