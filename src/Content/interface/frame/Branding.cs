namespace Knockabout.Content;

/// <summary>The pieces that the opening, the loading panel and the menus have in common.</summary>
public static class Branding
{
    private const float HousePitch = 164;

    private static readonly ShapeSprite Sky = new(Color.Hex(0x1F66C9)) { Bottom = Color.Hex(0xA5D8FA) };
    private static readonly ShapeSprite Grass = new(Color.Hex(0x86CB58)) { Bottom = Color.Hex(0x5AA43E) };

    /// <summary>From left to right; long enough for the widest windows.</summary>
    private static readonly string[] Street =
    [
        "WizardTower", "Chapel", "PineTree", "Windmill", "WaterTower", "Barn", "OakTree", "YellowHouse", "Bakery", "BrickFlats",
        "TownHall", "Cafe", "ToyShop", "CherryTree", "TealFlats", "PinkHouse", "Keep", "PineTree", "FireStation",
        "Hotel", "OakTree",
    ];

    private static readonly (float X, float Y, float Width)[] Clouds =
        [(0.03f, 0.68f, 260), (0.1f, 0.34f, 190), (0.92f, 0.78f, 220), (0.99f, 0.52f, 280)];

    private static readonly Sprite Cloud = new StackedSprite(
        new(Theme.Block, 1, 0.4f, Y: -0.3f),
        new(Theme.Block, 0.62f, 0.34f, X: -0.06f, Y: 0.07f),
        new(Theme.Block, 0.3f, 0.26f, X: -0.12f, Y: 0.37f));

    /// <summary>An opaque page over everything behind it: a sunny sky, and a street of the game's models along its foot.</summary>
    public static UiRect Page(this Component parent, string name)
    {
        var page = parent.Panel(name, Sky);
        foreach (var (x, y, width) in Clouds)
            page.Image(Cloud, Theme.White(0.2f)).At(Anchor.Point(x, y), 0, 0, width, width * 0.4f);
        page.Image(Grass).At(Anchor.BottomEdge, 0, 0, 0, 108);
        foreach (var (index, model) in Street.Index())
            page.Image(Picture(model)).At(Anchor.Bottom, (index - Street.Length / 2) * HousePitch, 30 - index % 2 * 18, 184, 184);
        return page;
    }

    public static PictureSprite Picture(string model) => new($"icons/{model}.png");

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
            var (look, color) = index < Upright ? (Theme.KeyCap, Theme.Slate) : (Theme.Primary, Color.White);
            var face = look with { Radius = blockSize * 0.16f, Shadow = blockSize * 0.2f };
            var block = logo.Image(face).At(Anchor.Left, index * pitch, lifts[index] * blockSize, blockSize, blockSize);
            block.Transform.LocalEulerAngles = new Vector3(0, 0, tilts[index]);
            block.Owner.AddText(letter.ToString(), new TextStyle(blockSize * 0.76f, FontWeight.Heavy, color));
        }
        return logo;
    }
}
