/*
 * Each read of a property renders its blast anew. Multipliers balance the layers, and Level comes
 * last because every other step resets the peak.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

public static class BlastSounds
{
    public static Sound BlastSmall => Boom(0.9, 5000, 130).Level(0.8f);
    public static Sound Blast => Boom(1.8, 4000, 95).Level(1);
    /// <summary>
    /// The boom with its reverb lasts 3.5 + 1.75 s; the rumble runs on to 6 s, fading from the
    /// first second.
    /// </summary>
    public static Sound BlastHuge => (Boom(3.5, 3000, 70) + Noise(6).LowPass(160, 50).FadeIn(0.4).FadeOut(5) * 5).Level(1);

    /// <summary>The rumble and falling rubble that follow a blast.</summary>
    public static Sound BlastTail =>
        (Noise(2.4).LowPass(260, 70) * 5 + Crackle(2.4, 60).BandPass(1800, 700, 1)).FadeIn(0.25).Decay().Level(0.55f);

    public static Sound BubblePop => (Sine(0.07, 1300, 320).Decay() + Tick(0.03, 3000) + Thump(0.25, 150) * 0.6f).Level(0.6f);
    public static Sound Beep => Square(0.08, 1760).LowPass(4000).FadeIn(0.004).FadeOut(0.02).Level(0.25f);

    /// <summary>
    /// Reverb lengthens the result by half of seconds, so 1.8 becomes 2.7 s.
    /// </summary>
    private static Sound Boom(double seconds, float crack, float weight) =>
        Mix(
            Noise(seconds).LowPass(crack, 60).Decay() * 2.2f,
            Thump(seconds * 0.7, weight) * 1.4f,
            Crackle(seconds * 0.8, 130).LowPass(2600).Decay() * 0.5f).Drive(2.6f).Reverb(seconds * 0.5);
}
