namespace Knockabout.Desktop;

/// <summary>A mouse button has gone down or up at a point in pixels from the window's top left corner.</summary>
internal readonly record struct ButtonEvent(Key Button, bool IsDown, Vector2 Point);
