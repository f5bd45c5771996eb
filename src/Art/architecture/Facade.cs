namespace Knockabout.Art;

/// <summary>One outer wall of a <see cref="Building"/>. The brush stands at its foot, in the middle, with z pointing out.</summary>
public sealed class Facade(Painter m, Building building, int halfWidth)
{
    private const int SillHeight = 4;

    public int HalfWidth => halfWidth;

    /// <summary>A row of evenly spread windows on each storey from the given one up.</summary>
    public void WindowRows(int count, int fromStorey = 0, WindowStyle? style = null)
    {
        var pitch = 2 * (halfWidth / count);
        for (var storey = fromStorey; storey < building.Storeys; storey++)
        {
            for (var i = 0; i < count; i++)
                Window(pitch * i - pitch / 2 * (count - 1), building.Level(storey) + SillHeight, style);
        }
    }

    public void Window(int x, int y = SillHeight, WindowStyle? style = null) => m.At((x, y, 0), () =>
    {
        style ??= building.Windows;
        var (half, height) = (style.Width / 2, style.Height);
        m.Box((-half - 1, -1, -Building.WallThickness), (half + 1, height + 1, 0), style.Frame);
        m.Box((-half, 0, -1), (half, height, 0), Air);
        m.Box((-half, 0, -2), (half, height, -1), style.Pane);
        if (style.Shutters is { } shutters)
            m.Mirror(() => m.Box((half + 1, 0, -1), (half + 3, height, 0), shutters));
        if (style.HasSill)
            m.Box((-half - 1, -1, 0), (half + 1, 0, 1), style.Frame);
        if (style.Flowers is { } flowers)
            m.Box((-half, 0, 0), (half, 1, 1), Leaf.Striped(flowers, Axis.X));
    });

    /// <summary>An open doorway, with its leaf folded back against the inner wall if it has one.</summary>
    public void Door(int x, Paint? leaf = null, int width = 6, int height = 9) => m.At((x, 1, 0), () =>
    {
        var half = width / 2;
        m.Box((-half - 1, 0, -1), (half + 1, height + 1, 0), building.Windows.Frame);
        m.Box((-half, 0, -Building.WallThickness), (half, height, 1), Air);
        m.Box((-half, -1, -Building.WallThickness), (half, 0, 1), Concrete);
        if (leaf is not null)
            m.Box((half, 0, -7), (half + 1, height, -Building.WallThickness), leaf);
    });

    public void Awning(int from, int to, int y, Paint cloth)
    {
        var stripes = White.Striped(cloth, Axis.X, 2);
        m.Box((from, y + 1, 0), (to, y + 2, 3), stripes);
        m.Box((from, y, 2), (to, y + 1, 5), stripes);
    }

    /// <summary>A board seven voxels high.</summary>
    public void Sign(string text, int y, Paint board, Paint ink)
    {
        var half = PixelFont.Rows(text)[0].Length / 2 + 3;
        m.Box((-half, y, 0), (half, y + PixelFont.Height + 2, 1), board);
        m.Text((0, y + 1, 0), text, ink);
    }

    /// <summary>A balcony with a doorway on to it.</summary>
    public void Balcony(int x, int storey, Paint rail) => m.At((x, building.Level(storey), 0), () =>
    {
        Door(0);
        m.Box((-6, 0, 0), (6, 4, 5), rail);
        m.Box((-5, 1, 0), (5, 4, 4), Air);
        m.Box((-6, 0, 0), (6, 1, 5), White);
    });

    /// <summary>Dark beams on the plaster of one storey: a post at each of <paramref name="bays"/> + 1 places.</summary>
    public void Timbers(int storey, int bays)
    {
        var (bottom, top) = (building.Level(storey), building.Level(storey + 1));
        m.Walls((-halfWidth, bottom, -1), (halfWidth, top, 0), Axis.Z, DarkWood);
        m.Box((-halfWidth, bottom + SillHeight - 1, -1), (halfWidth, bottom + SillHeight, 0), DarkWood);
        for (var post = 1; post < bays; post++)
        {
            var x = 2 * halfWidth * post / bays - halfWidth;
            m.Box((x, bottom, -1), (x + 1, top, 0), DarkWood);
        }
    }
}
