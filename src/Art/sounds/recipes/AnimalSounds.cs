/*
 * Composes animal calls and movement sounds from synthesised vowels, tones and noise. SoundBaker
 * finds the public properties by their type and names the files after them, so renaming one
 * renames its file. A property builds its sound anew on each read.
 */
using static Knockabout.Art.Synth;
using static Knockabout.Art.VoiceSounds;

namespace Knockabout.Art;

public static class AnimalSounds
{
    public static Sound CowCall =>
        (Vowel(0.5, (95, 135), (220, 380), (600, 800)) + Vowel(1, (135, 100), (420, 300), (850, 650)).FadeIn(0.15).At(0.25))
        .Vibrato(5, 0.015f).Level(0.55f);

    /// <summary>
    /// Vibrato and tremolo shape the vowel alone; the snort joins afterwards, placed at 0.9 to
    /// follow the vowel's 0.9.
    /// </summary>
    public static Sound HorseCall =>
        (Vowel(0.9, (950, 380), (1100, 650), (2300, 1500)).Vibrato(12, 0.12f).Tremolo(12, 0.6f) + Snort(0.25).At(0.9)).Level(0.45f);

    public static Sound PigCall =>
        (Vowel(0.16, (110, 190), (420, 600), (1000, 1700)) + Snort(0.14)).Tremolo(38, 0.8f).Repeat(2, 0.24).Level(0.45f);

    public static Sound SheepCall => Vowel(0.8, (290, 255), (620, 780), (1750, 1600)).Vibrato(9, 0.05f).Tremolo(9, 0.7f).Level(0.45f);

    /// <summary>
    /// Drive acts before the snort is added, so only the vowel is driven, while Repeat takes both.
    /// </summary>
    public static Sound DogCall =>
        (Vowel(0.14, (430, 220), (850, 450), (1500, 950)).Drive(4) + Snort(0.08)).Repeat(2, 0.23).Level(0.33f);

    public static Sound HenCall =>
        (Vowel(0.06, (420, 330), (700, 550), (1400, 1100)).Repeat(3, 0.15)
            + Vowel(0.3, (560, 760), (900, 1100), (1700, 2100)).At(0.5)).Level(0.35f);

    public static Sound DuckCall => Vowel(0.16, (270, 205), (1050, 850), (2300, 1700)).Drive(3).Repeat(3, 0.21).Level(0.35f);

    public static Sound ParrotCall =>
        (Vowel(0.3, (820, 600), (1500, 1200), (3000, 2500)).Tremolo(65, 0.8f).Drive(3)
            + (Sine(0.2, 1400, 2600).Swell() * 0.5f).At(0.38)).Level(0.35f);

    public static Sound Hoof => (Ring(0.07, 520, 1150) + Tick(0.03, 1800)).Level(0.3f);
    public static Sound Paw => Tick(0.05, 900).Level(0.12f);
    public static Sound WingBeat => Noise(0.18).BandPass(700, 300, 1).Swell().Level(0.25f);

    /// <summary>
    /// SoundBaker scales the finished mix by its loudest sample, so the half sets the snort's
    /// balance against the vowel, not its final volume.
    /// </summary>
    private static Sound Snort(double seconds) => Noise(seconds).BandPass(900, 500).Tremolo(32, 0.8f).Swell() * 0.5f;
}
