/*
 * Renders the moves and weapons of a giant from slow, low thumps and dark noise. Drive flattens
 * the summed layers, so raising one gain also squeezes the others.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

public static class TitanSounds
{
    public static Sound TitanLanding =>
        Mix(Thump(1.4, 60) * 1.3f, Noise(1.4).LowPass(700, 50).Decay() * 3, Crackle(1.2, 90).LowPass(1800).Decay() * 0.5f)
            .Drive(2.2f).Level(0.95f);

    public static Sound TitanCannon =>
        Mix(Thump(0.9, 85) * 1.5f, Noise(0.9).LowPass(2600, 90).Decay() * 2.4f, Ring(0.8, 140, 233) * 0.25f).Drive(3).Reverb(1)
            .Level(0.95f);

    /// <summary>A foghorn, cut short.</summary>
    public static Sound TitanStormGun =>
        Mix(Saw(0.6, 147, 73), Saw(0.6, 220, 110) * 0.6f, Crackle(0.6, 600) * 0.7f, Thump(0.5, 110)).LowPass(2400, 400).Decay()
            .Drive(2.5f).Reverb(0.8).Level(0.85f);

    public static Sound TitanSlash =>
        (Noise(0.5).BandPass(160, 900).Swell() * 2 + Ring(0.9, 392, 988, 1568).At(0.12) * 0.2f).Level(0.8f);

    /// <summary>
    /// Both noises are equally long, so the second needs its own seed to differ from the first.
    /// Distortion comes before Looped, which then blends finished samples at the seam.
    /// </summary>
    public static Sound TitanJets => (Noise(1.6).LowPass(520) * 3 + Noise(1.6, seed: 2).BandPass(1700, resonance: 0.8f) * 0.5f)
        .Drive(1.6f).Looped().Level(0.6f);
}
