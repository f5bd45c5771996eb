namespace Knockabout.Game;

/// <summary>An element that follows a drag and springs back when it is let go.</summary>
public sealed class UIDragger : UiControl
{
    private Vector2 startPosition;

    protected override bool TakesDrags => true;

    protected override void OnWake() => startPosition = Rect.Offset;

    protected override void OnDrag(Vector2 point, Vector2 movement) => Rect.Offset += movement / UiCanvas.Scale;

    protected override void OnRelease() => Rect.Offset = startPosition;
}
