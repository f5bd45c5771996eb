/*
 * Renders short signals for menus and building, mostly from struck tones. Direction carries the
 * meaning: Confirm climbs seven semitones, Refuse drops four.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

public static class InterfaceSounds
{
    public static Sound Click => (Ring(0.06, 880, 1760) + Tick(0.015, 3000) * 0.4f).Level(0.3f);
    public static Sound Confirm => Melody(0.07, Chime, 76, 83).Level(0.3f);
    public static Sound Refuse => Melody(0.1, hertz => Triangle(0.16, hertz).FadeIn(0.004).Decay(), 57, 53).Level(0.35f);
    public static Sound Reward => Melody(0.08, Chime, 72, 76, 79, 84).Reverb(0.6).Level(0.4f);
    public static Sound Spawn => (Sine(0.1, 280, 880).Swell() + Melody(0.045, Chime, 84, 91).At(0.07) * 0.35f).Level(0.5f);
    public static Sound PlaceBlock => (Ring(0.09, 420, 690) + Tick(0.03, 1900)).Level(0.4f);

    /// <summary>
    /// Partials shrink in strength and length: the second has half the strength and lasts 0.25 s,
    /// the third a third and 0.19 s.
    /// </summary>
    private static Sound Chime(float hertz) => Ring(0.35, hertz, hertz * 2, hertz * 3);
}
