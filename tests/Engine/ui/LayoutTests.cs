/*
 * Builds small canvases in code, has them laid out, and compares the resulting screen rectangles,
 * hit tests and allocations with values worked out by hand. The window size is set before the
 * canvas is built, and LayOut or a frame must run before a placement is read. Coordinates start at
 * the bottom left with Y pointing up.
 */
namespace Knockabout.Tests;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080: 960x720 gives min(0.5, 0.67) =
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(960, 540, 0.5f)]
    [InlineData(960, 720, 0.5f)]
    [InlineData(2520, 1080, 1f)]
    public void AnchorsKeepTheirCornersAtEveryWindowShape(int width, int height, float scale)
    {
        Display.Resize(width, height);
        var ui = NewCanvas();
        var corner = ui.Box("Corner").At(Anchor.TopRight, 20, 40, 200, 100);
        // The arguments run left, top, right, bottom, as the expected corners show: (10, 40) from
        // the bottom left and (30, 20) from the top right.
        var inset = ui.Box("Inset").Inset(10, 20, 30, 40);
        var quarter = ui.Box("Quarter").At(new Anchor(new Vector2(0.5f), Vector2.One));
        Ui.Current.LayOut();

        Assert.Equal(new ScreenArea(FromTopRight(220, 140), FromTopRight(20, 40)), corner.Placement.Area);
        Assert.Equal(new ScreenArea(new Vector2(10, 40) * scale, FromTopRight(30, 20)), inset.Placement.Area);
        Assert.Equal(new ScreenArea(Display.Center, Display.Size), quarter.Placement.Area);

        Vector2 FromTopRight(float x, float y) => Display.Size - new Vector2(x, y) * scale;
    }

    [Fact]
    public void StacksAndGridsSkipHiddenItemsAndFitTheRest()
    {
        Display.Resize(1920, 1080);
        var ui = NewCanvas();
        var row = ui.Row("Row", spacing: 10, padding: 5).At(Anchor.BottomLeft, 0, 0, 0, 50);
        row.Box("A").Sized(100, 0);
        row.Box("Hidden").Sized(100, 0).Hidden();
        var last = row.Box("B").Sized(40, 0);
        var grid = ui.Box("Grid").At(Anchor.BottomLeft, 0, 0, 210, 0).Gridded(100, 30, spacing: 10);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Box("Cell")).ToList();
        Ui.Current.LayOut();

        // Padding 5 + A 100 + spacing 10 + B 40 + padding 5 = 160; the hidden box adds neither
        // width nor a gap.
        Assert.Equal(160, row.Placement.Size.X);
        Assert.Equal(new ScreenArea(new Vector2(115, 0), new Vector2(155, 50)), last.Placement.Area);
        // Two cells of 100 and a gap of 10 fill the width of 210, so the third wraps. The height
        // becomes 30 + 10 + 30 = 70, which puts the upper centres at 55.
        Assert.Equal([new Vector2(50, 55), new Vector2(160, 55), new Vector2(50, 15)], cells.Select(cell => cell.ScreenCenter));
    }

    [Fact]
    public void TheHitTestFindsTheFrontmostSurfaceThatTakesThePointer()
    {
        var front = NewCanvas(order: 1).Panel("Front").At(Anchor.Center, 0, 0, 100, 100);
        var back = NewCanvas().Panel("Back").At(Anchor.Center, 0, 0, 400, 400);
        back.Clips = true;
        back.Panel("Clipped").At(Anchor.Center, 600, 0, 100, 100);
        front.Label("Text lets the pointer through").Inset(-2000);
        RunFrames();

        Assert.Same(front.Owner, Ui.Current.HitTest(Display.Center));
        // The clipped panel is centred 600 units out, beyond the 200 that its parent reaches.
        Assert.False(Ui.Current.Covers(Display.Center + new Vector2(600 * UiCanvas.Scale, 0)));

        front.Owner.Add<UiGroup>().Interactive = false;
        RunFrames();
        Assert.Same(back.Owner, Ui.Current.HitTest(Display.Center));
    }

    [Fact]
    public void AnIdleInterfaceAllocatesNothing()
    {
        Scenes.LoadNow(Scenes.IndexOf("Home"));
        // Lets the scene settle first, so that only the idle input handling is measured.
        RunSeconds(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Ui.Current.HandleInput();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
