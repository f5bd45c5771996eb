namespace Knockabout.Game;

/// <summary>Follows the fingers that came down on the right half of the screen, and says how far they drag the view.</summary>
/// <param name="letsLook">Whether a touch that begins on this interface element may still turn the view.</param>
public sealed class LookTouches(Predicate<SceneObject> letsLook)
{
    public int m_TouchLimit = 10;
    public TouchDetectMode m_TouchDetectMode;

    /// <summary>Cleared to pause the look until every finger has lifted.</summary>
    public bool isActive = true;

    private readonly List<int> m_AvailableTouchesId = [];
    private TouchDetectMode modeInUse;

    /// <summary>Takes a place in a list of the modes, last to first. It counts from <see cref="OnChangeSettings"/> on.</summary>
    public void SetMode(int value)
    {
        if (value is >= 0 and <= 2)
            m_TouchDetectMode = (TouchDetectMode)(2 - value);
    }

    public void OnChangeSettings() => modeInUse = m_TouchDetectMode;

    public Vector2 ReadMouse(bool addUp) => Read(Finger.OfMouse is { } finger ? [finger] : [], addUp);

    /// <param name="fingers">Every finger that is down or has just lifted.</param>
    /// <param name="addUp">Whether several accepted fingers add up; otherwise the last one counts.</param>
    public Vector2 Read(ReadOnlySpan<Finger> fingers, bool addUp)
    {
        if (fingers.IsEmpty)
        {
            isActive = true;
            m_AvailableTouchesId.Clear();
        }

        var drag = Vector2.Zero;
        foreach (var finger in fingers)
        {
            if (finger.Began && m_AvailableTouchesId.Count <= m_TouchLimit && StartsLook(finger.Position))
                m_AvailableTouchesId.Add(finger.Id);
            if (isActive && IsTouchAvailable(finger.Id))
                drag = (addUp ? drag : default) + (finger.Ended ? default : finger.Movement);
            if (finger.Ended)
                m_AvailableTouchesId.Remove(finger.Id);
        }

        return drag;
    }

    private bool StartsLook(Vector2 position) =>
        position.X > Display.Center.X && (Ui.Current.HitTest(position) is not { } element || letsLook(element));

    private bool IsTouchAvailable(int id) => modeInUse switch
    {
        TouchDetectMode.FirstTouch => m_AvailableTouchesId is [var first, ..] && first == id,
        TouchDetectMode.LastTouch => m_AvailableTouchesId is [.., var last] && last == id,
        _ => m_AvailableTouchesId.Contains(id),
    };
}
