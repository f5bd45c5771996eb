namespace Knockabout.Engine;

/// <summary>A ribbon along the way that its object has come, fading with age.</summary>
public sealed class Trail : Ribbon
{
    private const float Spacing = 0.15f;

    private readonly List<Mark> marks = [];
    private bool penDown;

    // Marks before this one are spent. They are dropped in bulk, as a long trail would move all the others for each.
    private int first;

    /// <summary>While off, what is drawn already fades where it is.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Seconds.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public override int PointCount => marks.Count - first;

    public override RibbonPoint PointAt(int index)
    {
        var mark = marks[first + index];
        var age = MathEx.Clamp01((Clock.Time - mark.Time) / Lifetime);
        return Point(mark.Position, age, mark.IsGap ? 0 : 1 - age * age, IsFlat ? 1 : 1 - age);
    }

    public void Clear()
    {
        marks.Clear();
        first = 0;
        penDown = false;
    }

    protected override void OnStart() => OnAfterFrame();

    /// <summary>Switched on again, as a pooled shot is, it starts where it is now, as a new one does at its start.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (HasStarted)
            OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        // A spent mark stays until the next one is spent too, so that the tail fades instead of jumping.
        while (marks.Count - first > 1 && Clock.Time - marks[first + 1].Time > Lifetime)
            first++;
        if (first > 0 && first >= marks.Count - first)
        {
            marks.RemoveRange(0, first);
            first = 0;
        }

        var here = new Mark(Transform.Position, Clock.Time);
        if (IsEmitting)
            DrawTo(here);
        else if (penDown)
            marks.Add(marks[^1] with { IsGap = true });
        penDown = IsEmitting;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private void DrawTo(Mark here)
    {
        if (!penDown)
            marks.Add(here with { IsGap = true });
        else if (marks.Count - first > 1 && !marks[^2].IsGap && Vector3.Distance(marks[^2].Position, marks[^1].Position) < Spacing)
            marks.RemoveAt(marks.Count - 1);
        marks.Add(here);
    }

    private readonly record struct Mark(Vector3 Position, float Time, bool IsGap = false);
}
