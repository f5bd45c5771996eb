/*
 * Renders footsteps, a jump and landings. Noise repeats itself for equal length and seed, so Step
 * takes a seed to give every footfall its own grain.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

public static class StepSounds
{
    public static Sound Step1 => Step(1, 130);
    public static Sound Step2 => Step(2, 150);
    public static Sound Step3 => Step(3, 118);
    public static Sound Step4 => Step(4, 140);
    public static Sound Jump => (Noise(0.18).BandPass(400, 1300, 1).Swell() * 0.6f + Thump(0.08, 150) * 0.6f).Level(0.35f);
    /// <summary>
    /// Mixing discards the Level set inside Step; only the 0.6 here counts.
    /// </summary>
    public static Sound Land => (Step(5, 95) + Step(6, 120).At(0.04) * 0.6f).Level(0.6f);
    public static Sound GiantStep => (Thump(0.8, 70) + Noise(0.8).LowPass(420, 60).Decay() * 3).Drive(2).Level(0.85f);

    /// <summary>
    /// Weight sets both the thump and the brightness: 130 opens the noise at 1170 Hz.
    /// </summary>
    private static Sound Step(int seed, float weight) =>
        Mix(
            Thump(0.1, weight) * 0.8f,
            Noise(0.1, seed).LowPass(weight * 9, 300).Decay() * 1.5f,
            Crackle(0.16, 420, seed).BandPass(2200, resonance: 1).Decay().At(0.025) * 0.3f).FadeIn(0.003).Level(0.45f);
}
