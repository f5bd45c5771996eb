/*
 * Renders short cries from Vowel, with Breath laid under the end of two of them. Pitch and
 * resonances glide separately, which lets a cry change its vowel while it falls or rises.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

/// <summary>Cartoon voices: a buzz through the two resonances that make a vowel. People differ in pitch.</summary>
public static class VoiceSounds
{
    public static Sound VoiceOof => (Vowel(0.17, (190, 125), (480, 330), (950, 720)) + Breath(0.14).At(0.13)).Level(0.5f);
    public static Sound VoiceOw => Vowel(0.32, (270, 170), (850, 380), (1350, 750)).Level(0.5f);
    public static Sound VoiceEep => Vowel(0.15, (250, 360), (380, 300), (2000, 2400)).Level(0.4f);
    public static Sound VoiceGasp =>
        (Vowel(0.6, (230, 85), (780, 520), (1250, 1000)).Vibrato(11, 0.05f) + Breath(0.3).At(0.45)).Level(0.5f);

    /// <summary>
    /// Both bands filter the same buzz, so they stay in step. The fade-out fills the second half: a
    /// cry of 0.6 s weakens from 0.3 s on.
    /// </summary>
    internal static Sound Vowel(
        double seconds, (float From, float To) pitch, (float From, float To) low, (float From, float To) high)
    {
        var buzz = Saw(seconds, pitch.From, pitch.To);
        var vowel = buzz.BandPass(low.From, low.To, 5) + buzz.BandPass(high.From, high.To, 7) * 0.7f;
        return vowel.FadeIn(0.015).FadeOut(seconds / 2);
    }

    private static Sound Breath(double seconds) => Noise(seconds).BandPass(1800, 1200, 1).Swell() * 0.08f;
}
