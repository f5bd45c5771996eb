namespace Knockabout.Engine;

/// <summary>Writes digits, colons and dashes onto the mesh beside it, in the colour of its material.</summary>
public sealed class DigitDisplay : Component
{
    private const string Characters = "0123456789-:";
    private const int Rows = 5;

    private static readonly string[][] Glyphs = Array.ConvertAll(
    [
        "### #.# #.# #.# ###", ".#. ##. .#. .#. ###", "### ..# ### #.. ###", "### ..# ### ..# ###", "#.# #.# ### ..# ..#",
        "### #.. ### ..# ###", "### #.. ### #.# ###", "### ..# ..# ..# ..#", "### #.# ### #.# ###", "### #.# ### ..# ###",
        "... ... ### ... ...", ". # . # .",
    ], glyph => glyph.Split(' '));

    /// <summary>Any other character is left out.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            var face = Require<MeshRenderer>();
            face.Material = face.Material with { Texture = Draw(value) };
        }
    } = "";

    private static Texture Draw(string text)
    {
        var glyphs = text.Where(Characters.Contains).Select(character => Glyphs[Characters.IndexOf(character)]).ToList();
        var rows = Enumerable.Range(0, Rows).Select(row => $".{string.Join('.', glyphs.Select(glyph => glyph[row]))}.").ToList();
        var margin = new string('.', rows[0].Length);
        var pixels = $"{margin}{string.Concat(rows)}{margin}".Select(dot => (dot == '#' ? Color.White : Color.Black).ToBytes());
        return new Texture(margin.Length, Rows + 2, [.. pixels]) { IsPixelated = true };
    }
}
