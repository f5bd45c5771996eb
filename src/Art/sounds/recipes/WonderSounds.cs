/*
 * Renders energy weapons, blades, thunder, fireworks and other showpieces, some as single events
 * and some as loops. Thunder and Glitter are the shared or separate building blocks; the rest
 * comes straight from Synth. In the loops Looped shortens the sound by 0.1 s, so tones and wobbles
 * are chosen to finish whole turns in what remains.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

/// <summary>Beams, blades, storms and bombs.</summary>
public static class WonderSounds
{
    public static Sound DisintegratorLoop =>
        (Square(0.6, 660).Vibrato(8, 0.2f).BandPass(1800) + Crackle(0.6, 500).HighPass(3000) * 0.6f).Tremolo(16).Looped().Level(0.3f);

    public static Sound TractorLoop =>
        (Triangle(1.1, 148).Vibrato(5, 0.06f) + Sine(1.1, 296) * 0.4f + Sine(1.1, 890).Tremolo(10, 1) * 0.12f).Looped().Level(0.4f);

    /// <summary>
    /// The filter opens as the saw climbs, and the fade-in reaches full strength at 0.9 s. The
    /// fade-out of 0.05 s cuts it off at its height.
    /// </summary>
    public static Sound PlasmaCharge =>
        Mix(
            Saw(1.3, 70, 620).LowPass(500, 4000, 3).Tremolo(18, 0.4f).FadeIn(0.9).FadeOut(0.05),
            Sine(1.3, 300, 2400).Swell() * 0.25f).Level(0.6f);

    public static Sound ThunderShot => Thunder(1.3).Level(0.95f);
    public static Sound Thunderclap => (Thunder(2.6) + Thunder(1.2).At(0.22) * 0.6f).Level(1);

    public static Sound HeavySwing => Noise(0.36).BandPass(160, 900).Swell().Level(0.55f);
    public static Sound SwordWave =>
        (Noise(0.5).BandPass(900, 4200).FadeIn(0.05).Decay() * 2 + Ring(0.9, 880, 1320, 1980) * 0.4f).Level(0.5f);
    public static Sound LaserSwing => (Saw(0.35, 150, 95) + Saw(0.35, 153, 98)).LowPass(1800, 400, 3).Swell().Level(0.5f);
    public static Sound RocketPunch =>
        (Noise(0.4).LowPass(3000, 300).FadeIn(0.02).Decay() * 2 + Thump(0.3, 160)).Drive(2).Level(0.7f);

    /// <summary>
    /// The noise is chopped 62 times a second, once for each turn of the saw, so both throb
    /// together.
    /// </summary>
    public static Sound ChainsawLoop =>
        (Saw(0.6, 62) + Square(0.6, 124) * 0.4f + Noise(0.6).Tremolo(62, 1)).BandPass(900, resonance: 0.6f)
            .Drive(4).Looped().Level(0.35f);

    public static Sound PinPull => (Ring(0.3, 2900, 4350) * 0.5f + Noise(0.25).BandPass(400, 1600).Swell()).Level(0.4f);
    /// <summary>
    /// Glides go by equal ratios, so halfway the pitch is about 1212 Hz and not 1400.
    /// </summary>
    public static Sound BombWhistle => Sine(3, 2100, 700).Vibrato(7, 0.01f).FadeIn(0.3).FadeOut(0.2).Level(0.25f);

    public static Sound FireworkLaunch => Sine(0.9, 1100, 3000).Vibrato(22, 0.02f).Swell().Level(0.25f);
    public static Sound FireworkBurst =>
        (Thump(0.5, 170) + Noise(0.3).LowPass(5000, 400).Decay() + Glitter.At(0.25)).Reverb(1).Level(0.7f);

    /// <summary>
    /// The loop lasts 2 s because the 1.5 Hz tremolo needs that long for a whole number of turns,
    /// three.
    /// </summary>
    public static Sound BlackHoleLoop =>
        Mix(Saw(2.1, 36).LowPass(150), Sine(2.1, 55).Tremolo(1.5f, 0.7f), Noise(2.1).BandPass(420, resonance: 5).Tremolo(3, 0.8f) * 2)
            .Drive(1.6f).Looped().Level(0.7f);

    /// <summary>
    /// Noise swells and brightens for half a second, and the thump lands at 0.48 s, just as it
    /// stops.
    /// </summary>
    public static Sound Implosion =>
        (Noise(0.5).LowPass(200, 5000).FadeIn(0.45) + Thump(1.4, 110).At(0.48) * 2).Reverb(1.2).Level(0.9f);

    private static Sound Glitter => Crackle(1.3, 170).HighPass(2600).Swell() * 0.5f;

    /// <summary>
    /// Crack and thump have fixed lengths; seconds stretches only the rumble and the reverb. A
    /// value of 2.6 gives 4.16 s in all.
    /// </summary>
    private static Sound Thunder(double seconds) =>
        Mix(
            Crackle(0.3, 2500).HighPass(900).Decay() * 2,
            Thump(0.6, 120),
            Noise(seconds).LowPass(900, 70).Tremolo(9, 0.5f).Decay() * 4).Drive(2.2f).Reverb(seconds * 0.6);
}
