namespace Knockabout.Game;

/// <summary>One frame of a touch, in pixels.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Movement, bool Began = false, bool Ended = false)
{
    /// <summary>The left button as a finger; none while it is up or the mouse is captured.</summary>
    public static Finger? OfMouse
    {
        get
        {
            var (began, ended) = (Input.WasPressed(Key.MouseLeft), Input.WasReleased(Key.MouseLeft));
            var touches = !Input.MouseCaptured && (ended || Input.IsHeld(Key.MouseLeft));
            return touches ? new Finger(0, Input.MousePosition, began ? default : Input.MouseDelta, began, ended) : null;
        }
    }
}
