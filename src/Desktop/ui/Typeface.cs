using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>A font file built into the program.</summary>
internal sealed unsafe class Typeface
{
    /// <summary>The rasteriser gives whole pixels, so advances are read from a large size to be exact at small ones.</summary>
    private const int MeasuringHeight = 256;

    private readonly byte[] file;
    private readonly Dictionary<char, float> advances = [];

    public Typeface(string name)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(name)!;
        file = new byte[stream.Length];
        stream.ReadExactly(file);
    }

    /// <summary>How far the pen moves on after a letter, in line heights.</summary>
    public float Advance(char letter)
    {
        if (advances.TryGetValue(letter, out var advance))
            return advance;
        var glyph = Rasterise(letter, MeasuringHeight);
        advance = (glyph->AdvanceX + 0.5f) / MeasuringHeight;
        Raylib.UnloadFontData(glyph, 1);
        return advances[letter] = advance;
    }

    /// <summary>The caller unloads the result.</summary>
    public GlyphInfo* Rasterise(char letter, int lineHeight)
    {
        int codePoint = letter;
        fixed (byte* bytes = file)
            return Raylib.LoadFontData(bytes, file.Length, lineHeight, &codePoint, 1, FontType.Default);
    }
}
