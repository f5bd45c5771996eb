/*
 * Turns text into rows of '#' and '.' for Shapes.Text and ContactSheet.Caption, by looking up each
 * upper-cased character in a glyph table and joining the glyphs side by side.
 */
namespace Knockabout.Art;

/// <summary>Capitals five cells high, for signs and for the captions of the contact sheet.</summary>
public static class PixelFont
{
    public const int Height = 5;

    /// <summary>
    /// A value holds exactly five rows parted by single spaces, because Rows indexes them from 0 to
    /// Height - 1. Rows within a glyph share one width, but glyphs differ: '.' is 1 cell wide, 'N'
    /// 4 and 'M' 5.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = ".#. #.# ### #.# #.#",
        ['B'] = "##. #.# ##. #.# ##.",
        ['C'] = "### #.. #.. #.. ###",
        ['D'] = "##. #.# #.# #.# ##.",
        ['E'] = "### #.. ##. #.. ###",
        ['F'] = "### #.. ##. #.. #..",
        ['G'] = "### #.. #.# #.# ###",
        ['H'] = "#.# #.# ### #.# #.#",
        ['I'] = "### .#. .#. .#. ###",
        ['J'] = "..# ..# ..# #.# ###",
        ['K'] = "#.# #.# ##. #.# #.#",
        ['L'] = "#.. #.. #.. #.. ###",
        ['M'] = "#...# ##.## #.#.# #...# #...#",
        ['N'] = "#..# ##.# #.## #..# #..#",
        ['O'] = "### #.# #.# #.# ###",
        ['P'] = "### #.# ### #.. #..",
        ['Q'] = "### #.# #.# ### ..#",
        ['R'] = "##. #.# ##. #.# #.#",
        ['S'] = "### #.. ### ..# ###",
        ['T'] = "### .#. .#. .#. .#.",
        ['U'] = "#.# #.# #.# #.# ###",
        ['V'] = "#.# #.# #.# #.# .#.",
        ['W'] = "#...# #...# #.#.# ##.## #...#",
        ['X'] = "#.# #.# .#. #.# #.#",
        ['Y'] = "#.# #.# .#. .#. .#.",
        ['Z'] = "### ..# .#. #.. ###",
        ['0'] = "### #.# #.# #.# ###",
        ['1'] = ".#. ##. .#. .#. ###",
        ['2'] = "### ..# ### #.. ###",
        ['3'] = "### ..# .## ..# ###",
        ['4'] = "#.# #.# ### ..# ..#",
        ['5'] = "### #.. ##. ..# ##.",
        ['6'] = "### #.. ### #.# ###",
        ['7'] = "### ..# ..# ..# ..#",
        ['8'] = "### #.# ### #.# ###",
        ['9'] = "### #.# ### ..# ###",
        ['.'] = ". . . . #",
        ['!'] = "# # # . #",
        ['-'] = ".. .. ## .. ..",
        ['+'] = "... .#. ### .#. ...",
        [' '] = ". . . . .",
    };

    /// <summary>The text as rows from the top, with '#' for ink. Unknown characters become spaces.</summary>
    public static string[] Rows(string text)
    {
        // The space glyph is read as the fallback for every character, known or not, so it must
        // stay in the table.
        var glyphs = text.ToUpperInvariant().Select(c => Glyphs.GetValueOrDefault(c, Glyphs[' ']).Split(' ')).ToList();
        // A blank column parts neighbours: the top row of "HI" is "#.#.###", 7 cells. Empty text
        // gives five empty rows.
        return [.. Enumerable.Range(0, Height).Select(row => string.Join('.', glyphs.Select(glyph => glyph[row])))];
    }
}
