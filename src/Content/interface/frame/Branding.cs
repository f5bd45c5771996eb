namespace Knockabout.Content;

/// <summary>The pieces that the opening, the loading panel and the menus have in common.</summary>
public static class Branding
{
    private static readonly ShapeSprite Dusk = new(Color.Hex(0x2B4A7C)) { Bottom = Color.Hex(0x141925) };

    /// <summary>An opaque page over everything behind it, with a skyline of blocks along its foot.</summary>
    public static UiRect Page(this Component parent, string name)
    {
        var page = parent.Panel(name, Dusk);
        Skyline(page, [3, 5, 4, 7, 3, 2, 6, 4, 3, 5, 2, 4, 8, 5, 3, 4, 6, 3, 2, 5, 7, 4, 3, 6], 44, Color.Hex(0x27385A, 0.55f));
        Skyline(page, [2, 4, 3, 1, 3, 5, 2, 1, 2, 1, 3, 2, 1, 2, 4, 2, 5, 3], 36, Color.Hex(0x10141F));
        return page;
    }

    /// <summary>The game's name in blocks, the last few of which have been knocked askew.</summary>
    public static UiRect Logo(this Component parent, float blockSize)
    {
        const string Name = "KNOCKABOUT";
        const int Upright = 5;
        float[] tilts = [0, 0, 0, 0, 0, -4, 5, -7, 9, -18];
        float[] lifts = [0, 0, 0, 0, 0, 0.02f, 0.07f, 0.03f, 0.13f, 0.24f];
        var pitch = blockSize * 1.08f;
        var logo = parent.Box("Logo").Sized(pitch * Name.Length, blockSize);
        foreach (var (index, letter) in Name.Index())
        {
            var face = (index < Upright ? Theme.KeyCap : Theme.Primary) with { Radius = blockSize * 0.16f, Shadow = blockSize * 0.2f };
            var block = logo.Image(face).At(Anchor.Left, index * pitch, lifts[index] * blockSize, blockSize, blockSize);
            block.Transform.LocalEulerAngles = new Vector3(0, 0, tilts[index]);
            var color = index < Upright ? Theme.Slate : Color.White;
            block.Owner.AddText(letter.ToString(), new TextStyle(blockSize * 0.76f, FontWeight.Heavy, color));
        }
        return logo;
    }

    private static void Skyline(UiRect page, int[] storeys, float storeyHeight, Color color)
    {
        foreach (var (index, count) in storeys.Index())
        {
            var span = new Anchor(new Vector2((float)index / storeys.Length, 0), new Vector2((index + 1f) / storeys.Length, 0));
            page.Image(Theme.Block, color).At(span, 0, 0, 0, count * storeyHeight);
        }
    }
}
