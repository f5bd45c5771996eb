namespace Knockabout.Playtest;

// Keys and the mouse. Screen points are pixels from the window's bottom left corner.
public sealed partial class Player
{
    /// <summary>Presses and keeps holding; it takes effect in the next frame.</summary>
    public Player Down(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Game.InputQueue.Press(key);
        return this;
    }

    /// <summary>Lets go; it takes effect in the next frame.</summary>
    public Player Up(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Game.InputQueue.Release(key);
        return this;
    }

    /// <summary>A short press of a key or a mouse button.</summary>
    public Player Press(Key key) => Down(key).Frames(2).Up(key).Frames(2);

    public Player Hold(Key key, float seconds) => Down(key).Wait(seconds).Up(key).Frames(1);

    public Player Type(string text)
    {
        foreach (var character in text)
            Game.InputQueue.Type(character);
        return Frames(1);
    }

    public Player MoveMouse(Vector2 point)
    {
        Game.InputQueue.MoveMouseTo(point);
        return Frames(1);
    }

    /// <summary>Moves the mouse in a straight line, with whatever is held.</summary>
    public Player SlideMouse(Vector2 to, float seconds)
    {
        var (from, frames) = (Input.MousePosition, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
            MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
        return this;
    }

    public Player ClickAt(Vector2 point) => MoveMouse(point).Press(Key.MouseLeft);

    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.4f) =>
        MoveMouse(from).Down(Key.MouseLeft).Frames(1).SlideMouse(to, seconds).Up(Key.MouseLeft).Frames(2);

    /// <param name="notches">Positive is away from the player.</param>
    public Player Scroll(float notches)
    {
        Game.InputQueue.Scroll(notches);
        return Frames(1);
    }

    /// <summary>
    /// Looks around by moving the mouse that far (y is up), holding the right button unless the mouse is captured.
    /// </summary>
    public Player Look(Vector2 pixels, float seconds = 0.2f) => Looking(() =>
    {
        var frames = FramesIn(seconds);
        for (var frame = 0; frame < frames; frame++)
            Nudge(pixels / frames);
    });

    private Player Looking(Action look)
    {
        var needsButton = !Input.MouseCaptured && !Input.IsHeld(Key.MouseRight);
        if (needsButton && Ui.Current.Covers(Input.MousePosition))
            MoveMouse(Display.Center);
        if (needsButton)
            Down(Key.MouseRight).Frames(1);
        look();
        return needsButton ? Up(Key.MouseRight).Frames(1) : this;
    }

    private void Nudge(Vector2 pixels)
    {
        Game.InputQueue.MoveMouseBy(pixels);
        Frames(1);
    }
}
