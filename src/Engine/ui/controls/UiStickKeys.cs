namespace Knockabout.Engine;

/// <summary>W, A, S and D push the joystick on the same object.</summary>
public sealed class UiStickKeys : UiShortcut
{
    private bool isPushing;

    internal override bool IsDown => Axes != Vector2.Zero;

    /// <summary>The direction of the keys, or zero while they are meant for something else.</summary>
    internal Vector2 Direction => isPushing && IsDown ? Vector2.Normalize(Axes) : Vector2.Zero;

    private static Vector2 Axes => new(Input.Axis(Key.A, Key.D), Input.Axis(Key.S, Key.W));

    internal override bool TryBegin() => isPushing = IsDown;

    internal override void End() => isPushing = false;
}
