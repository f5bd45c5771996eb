/*
 * Renders creature voices and the blows they deal. Growl makes the voices; Melody strings short
 * growls into gibbering and cackling, turning keys into the hertz that Growl expects. The blows
 * are mixes of thumps, noise and crackle, where gains ahead of Drive also decide how hard a layer
 * is distorted.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

public static class MonsterSounds
{
    public static Sound MonsterBellow => Growl(1.2, 82, 52, throat: 520, rattle: 27).Reverb(0.9).Level(0.8f);

    public static Sound MonsterSnarl =>
        (Growl(0.85, 120, 88, throat: 900, rattle: 17) + Noise(0.85).BandPass(3600, 2400).Swell() * 0.5f).Level(0.65f);

    /// <summary>
    /// Grunts of 0.13 s start 0.1 s apart and so run into each other. Key 55 is 196 Hz and rises to
    /// 274.
    /// </summary>
    public static Sound MonsterGibber =>
        Melody(0.1, hertz => Growl(0.13, hertz, hertz * 1.4f, throat: 1300, rattle: 45), 55, 60, 53, 62, 58, 64).Level(0.5f);

    public static Sound MonsterCackle =>
        Melody(0.14, hertz => Growl(0.12, hertz, hertz * 0.8f, throat: 1100, rattle: 60), 64, 63, 61, 59, 56, 52).Reverb(0.7)
            .Level(0.55f);

    /// <summary>
    /// Vibrato acts on the finished growl, so the throat resonance and the rattle waver along with
    /// the pitch.
    /// </summary>
    public static Sound MonsterGroan => Growl(1.5, 150, 42, throat: 640, rattle: 11).Vibrato(6, 0.05f).Level(0.7f);

    public static Sound MonsterSmash =>
        Mix(Thump(0.7, 75) * 1.4f, Noise(0.6).LowPass(1500, 80).Decay() * 2, Crackle(0.7, 140).LowPass(2600).Decay()).Drive(2.4f)
            .Level(0.9f);

    public static Sound MonsterBite =>
        Mix(Tick(0.08, 1500) * 3, Thump(0.22, 190), Crackle(0.25, 320).BandPass(1900).Decay().At(0.03)).Drive(2).Level(0.75f);

    public static Sound MonsterPuff => (Thump(0.3, 150) + Noise(0.6).BandPass(2200, 600, 1).Decay() * 1.4f).Level(0.7f);

    /// <summary>
    /// Repeat overlaps three bursts, starting 0.045 s apart, into one rake of 0.25 s.
    /// </summary>
    public static Sound MonsterRake =>
        (Noise(0.16).BandPass(4200, 1100, 3).Decay().Repeat(3, 0.045) * 2 + Thump(0.2, 170) * 0.6f).Level(0.7f);

    public static Sound MonsterHop => Triangle(0.26, 130, 390).Vibrato(30, 0.09f).FadeIn(0.005).FadeOut(0.2).Level(0.3f);

    /// <summary>A rough voice that sinks or rises, through the resonance of a throat.</summary>
    private static Sound Growl(double seconds, float from, float to, float throat, float rattle) =>
        Mix(Saw(seconds, from, to), Saw(seconds, from * 1.48f, to * 1.53f) * 0.5f, Noise(seconds) * 0.5f)
            .LowPass(throat * 1.5f, throat, resonance: 3).Tremolo(rattle, 0.7f).Drive(2).FadeIn(seconds / 8).FadeOut(seconds / 2);
}
