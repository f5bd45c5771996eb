namespace Knockabout.Playtest;

// Reading and working the interface. A control is known by its object's name or by the text that it shows.
public sealed partial class Player
{
    private const float PatienceSeconds = 4;

    /// <summary>Whether a text that contains this, or an element of this name, is on the screen.</summary>
    public bool Sees(string text) => Ui.Current.Visible.Any(rect => IsOnScreen(rect)
        && (rect.Owner.Name == text || (rect.Text?.Text.Contains(text, StringComparison.OrdinalIgnoreCase) ?? false)));

    public Player UntilSeen(string text, float seconds = PatienceSeconds) => Until(() => Sees(text), seconds, $"to see \"{text}\"");

    public Player UntilGone(string text, float seconds = PatienceSeconds) => Until(() => !Sees(text), seconds, $"\"{text}\" to go");

    public Player Click(string control, float seconds = PatienceSeconds) => ClickAt(Reach(control, seconds).ScreenCenter);

    /// <summary>Waits until the control has come to rest with nothing over it, scrolling its list if need be.</summary>
    public UiRect Reach(string control, float seconds = PatienceSeconds)
    {
        Vector2? before = null;
        return Until(Settled, seconds, $"a control \"{control}\" within reach");

        UiRect? Settled()
        {
            var candidates = ControlsCalled(control);
            var found = candidates.LastOrDefault(rect => Ui.Current.ControlAt(rect.ScreenCenter) == rect.Control);
            if (found is null && candidates.LastOrDefault() is { } hidden)
                ScrollToward(hidden);
            var isAtRest = found is not null && Vector2.Distance(found.ScreenCenter, before ?? default) < 0.5f;
            before = found?.ScreenCenter;
            return isAtRest ? found : null;
        }
    }

    private static bool IsOnScreen(UiRect rect) =>
        rect.IsLive() && rect.Placement.Alpha > 0 && !rect.Placement.Area.Intersect(rect.Placement.Clip).IsEmpty;

    private static List<UiRect> ControlsCalled(string name) => [.. Ui.Current.Visible
        .Where(rect =>
            rect.IsLive() && (rect.Owner.Name == name || name.Equals(rect.Text?.Text, StringComparison.OrdinalIgnoreCase)))
        .Select(rect => rect.GetInParent<UiControl>()?.Rect)
        .OfType<UiRect>()];

    private void ScrollToward(UiRect hidden)
    {
        if (hidden.GetInParent<UiScroll>() is not { } list || hidden.Placement.Clip.Contains(hidden.ScreenCenter))
            return;
        var offset = hidden.ScreenCenter - list.Rect.ScreenCenter;
        Game.InputQueue.MoveMouseTo(list.Rect.ScreenCenter);
        Game.InputQueue.Scroll(0.25f * MathF.Sign(list.IsVertical ? offset.Y : -offset.X));
    }
}
