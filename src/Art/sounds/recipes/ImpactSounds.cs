/*
 * Renders hits on various materials, a collapse and a few plain blows. Rings at unrelated partials
 * suggest hard bodies, filtered noise soft ones, and Crackle loose fragments. Grit is the debris
 * shared by plaster and brick. The multipliers only balance layers against each other; the peak
 * set by Level is what the finished sound carries.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

public static class ImpactSounds
{
    /// <summary>
    /// A crackle tick fades to about a third in 66 samples. At 500 a second a new one comes every
    /// 64 on average, so they merge into a rustle; the 110 a second in Crumble stay separate.
    /// </summary>
    public static Sound ImpactPlant => (Crackle(0.25, 500).BandPass(3600, 1800, 1).Decay() + Thump(0.06, 260) * 0.2f).Level(0.35f);
    public static Sound ImpactBody => (Thump(0.14, 190) + Noise(0.12).LowPass(1500, 300).Decay() * 1.5f).Level(0.5f);
    public static Sound ImpactWood => (Ring(0.13, 310, 540, 870) + Crackle(0.2, 220).BandPass(2100).Decay()).Level(0.5f);
    public static Sound ImpactPlaster => (Noise(0.16).LowPass(3200, 600).Decay() * 1.5f + Grit(0.35, 1700)).Level(0.45f);
    public static Sound ImpactBrick => Mix(Tick(0.07, 2400) * 1.5f, Thump(0.09, 330) * 0.7f, Grit(0.45, 2600)).Level(0.5f);
    public static Sound ImpactMetal => (Ring(0.45, 1240, 2090, 3370, 4810) * 0.6f + Tick(0.04, 4200)).Level(0.4f);
    public static Sound ImpactArmour => (Ring(0.5, 520, 1370, 2210) * 0.6f + Sine(0.3, 3600, 1500).Decay() * 0.3f).Level(0.4f);
    /// <summary>
    /// Decay covers the whole mix, so it runs over the 0.3 s of the crackle and not the 0.18 s of
    /// the square.
    /// </summary>
    public static Sound ImpactEnergy => (Square(0.18, 900, 110).LowPass(3500) * 0.5f + Crackle(0.3, 700)).Decay().Level(0.4f);
    public static Sound Crumble => (Crackle(0.9, 110).BandPass(1300, 500, 1) + Noise(0.7).LowPass(260) * 2).Decay().Level(0.55f);

    /// <summary>A house coming down: a groan, the crash, and rubble that keeps falling.</summary>
    public static Sound Collapse =>
        Mix(
            Noise(3.6).LowPass(700, 120).FadeIn(0.5).Decay() * 4,
            Crackle(3.6, 150).BandPass(1500, 500, 1).FadeIn(0.4).FadeOut(2.6) * 0.8f,
            Saw(0.9, 120, 70).Vibrato(9, 0.04f).BandPass(520, 300, 3).Swell() * 0.3f,
            Thump(0.8, 110).Repeat(2, 0.45).At(0.6) * 0.7f).Drive(1.6f).Reverb(0.8).Level(0.9f);

    public static Sound Sizzle => (Noise(0.7).HighPass(4000) * 0.4f + Crackle(0.7, 300)).FadeIn(0.03).Decay().Level(0.3f);
    public static Sound Thud => (Thump(0.22, 120) + Noise(0.15).LowPass(600).Decay() * 2).Level(0.55f);
    public static Sound Swing => Noise(0.28).BandPass(350, 1900).Swell().Level(0.45f);

    /// <summary>
    /// The band sinks an octave while the ticks die away: 2600 ends at 1300 Hz.
    /// </summary>
    private static Sound Grit(double seconds, float hertz) => Crackle(seconds, 140).BandPass(hertz, hertz / 2, 1).Decay();
}
