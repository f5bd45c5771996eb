using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>
/// The pointer and its buttons. The pointer is locked while the game has captured the mouse and while the right button
/// alone is held, so that looking around never runs into the edge of the screen.
/// </summary>
internal sealed class Mouse
{
    private static readonly (Key Key, MouseButton Button)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    private readonly Queue<ButtonEvent> events = new();
    private readonly X11ButtonTap? tap;

    /// <summary>Where the library last said the pointer was; while it is locked this runs on without bounds.</summary>
    private Vector2 last;
    private Vector2? lockedAt;

    public Mouse() => tap = X11ButtonTap.Install(events);

    public void Report(InputQueue queue)
    {
        var point = Raylib.GetMousePosition();
        if (tap is null)
            Poll(point);
        while (events.TryDequeue(out var change))
        {
            if (lockedAt is null)
                queue.MoveMouseTo(FromBottom(change.Point));
            if (change.IsDown)
                queue.Press(change.Button);
            else
                queue.Release(change.Button);
        }

        if (point != last && lockedAt is null)
            queue.MoveMouseTo(FromBottom(point));
        else if (point != last)
            queue.MoveMouseBy((point - last) * new Vector2(1, -1));
        last = point;
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            queue.Scroll(notches);
        SetLocked(Input.MouseCaptured || (Input.IsHeld(Key.MouseRight) && (lockedAt is not null || !Input.IsHeld(Key.MouseLeft))));
    }

    private static Vector2 FromBottom(Vector2 point) => point with { Y = Display.Height - point.Y };

    private void Poll(Vector2 point)
    {
        foreach (var (key, button) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                events.Enqueue(new ButtonEvent(key, Raylib.IsMouseButtonDown(button), point));
        }
    }

    private void SetLocked(bool locked)
    {
        if (locked == lockedAt.HasValue)
            return;
        if (lockedAt is { } before)
        {
            Raylib.EnableCursor();
            Raylib.SetMousePosition((int)before.X, (int)before.Y);
        }
        else
        {
            Raylib.DisableCursor();
        }

        lockedAt = locked ? last : null;
        last = Raylib.GetMousePosition();
    }
}
