/*
 * Renders shots, their loading noises and one flame loop, computing the samples again on each
 * read. The firearms share Report for the bang, while Action, Slide and Latch supply the moving
 * metal. Other weapons are built straight from tones and filtered noise. A Level has to close the
 * chain, since mixing or shaping afterwards returns a sound with the default peak.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

public static class GunSounds
{
    public static Sound PistolShot => Report(0.22, 7000, 260).Reverb(0.5, 0.2f).Level(0.7f);
    public static Sound RifleShot => (Report(0.26, 9000, 200) + Tick(0.05, 2600).At(0.04) * 0.3f).Reverb(0.6, 0.2f).Level(0.7f);
    public static Sound MachineGunShot => Report(0.32, 4800, 140).Reverb(0.5, 0.2f).Level(0.75f);
    public static Sound MinigunShot => (Report(0.12, 6000, 170) + Saw(0.1, 520).Swell() * 0.12f).Reverb(0.3, 0.15f).Level(0.6f);
    public static Sound SubmachineGunShot => Report(0.12, 10000, 380).HighPass(160).Reverb(0.3, 0.15f).Level(0.5f);
    /// <summary>
    /// The bolt is added after Reverb and Echo, so it stays dry and close while the shot rings on
    /// behind it.
    /// </summary>
    public static Sound SniperShot => (Report(0.6, 12000, 150).Reverb(0.9).Echo(0.24, 0.2f) + Action.At(0.7) * 0.25f).Level(0.95f);
    public static Sound ShotgunShot => (Report(0.55, 4200, 120).Reverb(0.7) + Action.At(0.26) * 0.4f).Level(0.95f);
    public static Sound CannonShot => Report(1.2, 3000, 85).Reverb(1.2, 0.3f).Level(1);

    public static Sound RocketLaunch =>
        (Thump(0.35, 130) + Noise(1.1).BandPass(500, 2400, 1).FadeIn(0.04).Decay() * 1.6f).Drive(2).Reverb(0.6);

    public static Sound PlasmaShot =>
        (Saw(0.24, 1900, 140).LowPass(7000, 700, 3).Decay() + Sine(0.2, 700, 90).Decay()).Echo(0.07, 0.25f).Level(0.55f);

    /// <summary>
    /// The two saws start 11 Hz apart and end 2 Hz apart, so their beating slows as the pitch
    /// falls.
    /// </summary>
    public static Sound OrbShot =>
        (Thump(0.9, 110) * 1.5f + (Saw(1.5, 420, 45) + Saw(1.5, 431, 47)).LowPass(5000, 200, 4).Decay())
            .Drive(2).Reverb(1).Level(0.9f);

    public static Sound RainbowShot => Melody(0.03, hertz => Triangle(0.18, hertz).Decay(), 72, 76, 79, 84).Level(0.45f);
    public static Sound RainbowSqueak => Saw(0.32, 880, 620).Vibrato(3, 0.15f).BandPass(2400, 1000, 3).Swell().Level(0.3f);
    public static Sound BubbleShot => (Sine(0.12, 260, 900).Swell() + Sine(0.09, 420, 1400).Swell().At(0.07) * 0.5f).Level(0.5f);
    public static Sound AcidSquirt =>
        (Noise(0.2).BandPass(700, 2600, 4) + Sine(0.2, 180, 520) * 0.5f).Tremolo(38).FadeIn(0.01).Decay().Level(0.45f);
    public static Sound IceShot => (Ring(0.35, 2350, 3520, 5270) + Noise(0.16).HighPass(4500).Decay()).Level(0.35f);
    public static Sound WandChime =>
        Melody(0.06, hertz => Ring(0.7, hertz, hertz * 2), 84, 88, 91, 95, 96).Reverb(0.8).Level(0.35f);
    public static Sound FlameIgnite => (Noise(0.6).LowPass(2600, 300).FadeIn(0.05).Decay() * 2 + Thump(0.3, 110)).Level(0.6f);
    /// <summary>
    /// Looped takes 0.1 s off, leaving 1.5 s, in which the 8 Hz tremolo makes 12 whole turns and
    /// meets itself at the seam.
    /// </summary>
    public static Sound FlameLoop => (Noise(1.6).LowPass(650).Tremolo(8, 0.25f) * 3 + Crackle(1.6, 45) * 0.3f).Looped().Level(0.5f);

    /// <summary>
    /// The silence between the first slide, over at 0.21 s, and the second at 0.72 s splits the
    /// reload into two moves; Action closes it from 1.25 s.
    /// </summary>
    public static Sound Reload =>
        Mix(Tick(0.06, 1700), Slide(900, 500).At(0.08), Slide(500, 1100).At(0.72), Latch(750).At(0.86), Action.At(1.25))
            .Level(0.5f);

    public static Sound WeaponDraw => (Slide(600, 1500) + Latch(1300).At(0.12)).Level(0.35f);

    /// <summary>A bolt or a pump worked back and forth.</summary>
    private static Sound Action => Mix(Slide(1200, 2200), Latch(1500).At(0.08), Latch(950).At(0.2));

    /// <summary>
    /// A 25 ms burst gives the attack, noise closing from crack down to 260 Hz the body, and a
    /// thump the weight. That thump falls to a quarter of its pitch: 260 ends at 65 Hz.
    /// </summary>
    private static Sound Report(double seconds, float crack, float weight) =>
        Mix(Noise(0.025).HighPass(1800).Decay(), Noise(seconds).LowPass(crack, 260).Decay() * 1.3f, Thump(seconds * 0.8, weight))
            .Drive(2.4f);

    private static Sound Slide(float from, float to) => Noise(0.13).BandPass(from, to).Swell() * 0.35f;

    private static Sound Latch(float hertz) => Tick(0.07, hertz * 1.6f) * 1.5f + Ring(0.09, hertz, hertz * 2.7f) * 0.4f;
}
