/*
 * Renders steady sounds meant to repeat without a seam. Looped folds the last 0.1 s over the
 * start, so a recipe of 0.6 s yields a loop of 0.5 s and one of 1.1 s a loop of 1 s. Tones and
 * tremolos must complete whole turns in that shorter length. Filters and Drive come before Looped,
 * because they start from silence and would mark the seam.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

/// <summary>Engines at idle and running beams. Frequencies are multiples of two, so that half-second loops join in phase.</summary>
public static class LoopSounds
{
    public static Sound EngineCar => Engine(56, 900);
    public static Sound EngineBike => Engine(76, 1500);
    /// <summary>
    /// Six ticks, 1/12 s apart, fill the half second exactly, so the step from the last to the
    /// first of the next round is equally long.
    /// </summary>
    public static Sound EngineHeavy => (Engine(36, 700) + Tick(0.04, 1300).Repeat(6, 1 / 12.0) * 0.2f).Wrapped(0.5).Level(0.5f);
    public static Sound EnginePlane => (Engine(88, 1100) + Noise(0.6).BandPass(1500, resonance: 1).Looped() * 0.3f).Level(0.5f);

    public static Sound Rotor =>
        (Noise(1.1).LowPass(520) * 5 + Saw(1.1, 48).LowPass(260) + Sine(1.1, 1240) * 0.03f).Tremolo(12, 0.9f).Looped().Level(0.55f);

    public static Sound TyreScreech =>
        (Saw(1.1, 980).Vibrato(14, 0.02f).BandPass(1900) * 0.4f + Noise(1.1).BandPass(2300, resonance: 6)).Looped().Level(0.3f);

    /// <summary>
    /// The saws at 220 and 222 Hz beat twice a second, which is one whole beat in the loop of 0.5
    /// s.
    /// </summary>
    public static Sound BeamLaser =>
        (Saw(0.6, 220) + Saw(0.6, 222) + Sine(0.6, 1760) * 0.3f).LowPass(2600).Tremolo(30, 0.3f).Looped().Level(0.35f);
    public static Sound BeamHeavy => (Saw(1.1, 56) + Saw(1.1, 84) + Noise(1.1) * 1.5f).LowPass(900).Drive(2).Looped().Level(0.55f);
    public static Sound BeamHum =>
        (Sine(0.6, 110) + Triangle(0.6, 166) * 0.5f + Sine(0.6, 442) * 0.15f).Tremolo(6).Looped().Level(0.35f);
    public static Sound Hiss => Noise(1.1).BandPass(5200, resonance: 0.8f).Looped().Level(0.25f);
    public static Sound FireLoop => (Noise(2.1).LowPass(380) * 2 + Crackle(2.1, 22)).Looped().Level(0.35f);

    /// <summary>The fundamental is cut back: small speakers cannot play it, only the growl above it.</summary>
    private static Sound Engine(float hertz, float brightness) =>
        Mix(Saw(0.6, hertz), Square(0.6, hertz / 2) * 0.6f, Noise(0.6).Tremolo(hertz, 1) * 0.8f)
            .LowPass(brightness).HighPass(110).Drive(1.8f).Looped().Level(0.45f);
}
