namespace Knockabout.Tests;

/// <summary>Works the interface through the mouse and the keys, with the game's scenes at hand.</summary>
public abstract class InterfaceTest(RuntimeOptions? options = null) : EngineTest(options ?? new() { Scenes = SceneList.All })
{
    protected static IEnumerable<string> Texts =>
        Ui.Current.Visible.Where(rect => rect.IsLive()).Select(rect => rect.Text?.Text).OfType<string>();

    protected static UiRect NewCanvas(int order = 0) => new SceneObject("Canvas").Canvas(order);

    protected void MoveMouse(Vector2 point)
    {
        Runtime.InputQueue.MoveMouseTo(point);
        RunFrames();
    }

    protected void Down(Key key)
    {
        Runtime.InputQueue.Press(key);
        RunFrames();
    }

    protected void Up(Key key)
    {
        Runtime.InputQueue.Release(key);
        RunFrames();
    }

    protected void Press(Key key)
    {
        Down(key);
        Up(key);
    }

    protected void ClickAt(Vector2 point)
    {
        MoveMouse(point);
        Press(Key.MouseLeft);
    }

    /// <summary>Clicks where the frontmost control of that name is, whether or not something covers it.</summary>
    protected void Click(string name)
    {
        RunFrames(12);
        ClickAt(Ui.Current.Visible.Last(rect => rect.Control is not null && rect.Owner.Name == name).ScreenCenter);
    }

    protected void Drag(Vector2 from, Vector2 by, bool release = true)
    {
        MoveMouse(from);
        Down(Key.MouseLeft);
        for (var step = 1; step <= 4; step++)
            MoveMouse(from + by * step / 4);
        if (release)
            Up(Key.MouseLeft);
    }
}
