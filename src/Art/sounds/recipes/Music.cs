/*
 * Renders a looping tune of eight bars, 24 s long. Afternoon lays each bar at its own start, with
 * Accompany playing the chord and Sing the tune. Notes ring past their bar, and the echo past the
 * last one; Wrapped folds that overhang onto the beginning, so it must follow Echo.
 */
using static Knockabout.Art.Synth;

namespace Knockabout.Art;

public static class Music
{
    /// <summary>
    /// An eighth note in seconds; eight of them make a bar of 3 s.
    /// </summary>
    private const double Beat = 0.375;
    private const double Bar = 8 * Beat;
    /// <summary>
    /// Marks silence in a tune, so key 0 cannot be played there.
    /// </summary>
    private const int Rest = 0;

    // Each bar: the bass note and the three notes of its chord, then the tune in eighths.
    private static readonly (int[] Chord, int[] Tune)[] Bars =
    [
        ([48, 60, 64, 67], [76, Rest, Rest, 79, Rest, 76, 74, Rest]),
        ([45, 60, 64, 69], [72, Rest, Rest, Rest, Rest, Rest, 69, 72]),
        ([41, 60, 65, 69], [74, Rest, Rest, 72, Rest, 74, 76, Rest]),
        ([43, 59, 62, 67], [74, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
        ([48, 60, 64, 67], [76, Rest, Rest, 79, Rest, 81, 79, Rest]),
        ([40, 59, 64, 67], [76, Rest, Rest, Rest, Rest, Rest, 74, 76]),
        ([41, 60, 65, 69], [72, Rest, Rest, 69, Rest, 72, 74, Rest]),
        ([43, 59, 62, 67], [Rest, Rest, 71, Rest, 67, Rest, Rest, Rest]),
    ];

    public static Sound Afternoon =>
        Mix(Bars.Select((bar, i) => (Accompany(bar.Chord) + Sing(bar.Tune)).At(i * Bar)))
            .Echo(Beat * 1.5, 0.22f).Wrapped(Bars.Length * Bar).Level(0.22f);

    /// <summary>
    /// Needs four keys. The broken chord takes four beats and is repeated at half the bar to fill
    /// all eight, while the bass lasts 3.9 s and overlaps the next bar.
    /// </summary>
    private static Sound Accompany(int[] chord) =>
        Mix(
            Ring(Bar * 1.3, Note(chord[0]), Note(chord[0] + 12)).FadeIn(0.02) * 0.8f,
            Melody(Beat, Mallet, chord[1], chord[2], chord[3], chord[2]).Repeat(2, Bar / 2) * 0.3f,
            Sine(Bar * 1.2, Note(chord[3] - 12)).Swell() * 0.08f);

    /// <summary>
    /// Index runs before the rests are dropped, so notes keep their place: the one at index 3
    /// sounds at 1.125 s.
    /// </summary>
    private static Sound Sing(int[] tune) =>
        Mix(tune.Index().Where(note => note.Item != Rest).Select(note => Bell(Note(note.Item)).At(note.Index * Beat)));

    private static Sound Mallet(float hertz) => (Sine(0.9, hertz).Decay() + Sine(0.12, hertz * 4).Decay() * 0.2f).FadeIn(0.004);

    private static Sound Bell(float hertz) => Ring(2.2, hertz, hertz * 2).FadeIn(0.008) * 0.4f;
}
