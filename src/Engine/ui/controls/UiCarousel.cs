namespace Knockabout.Engine;

/// <summary>A row of cards that centres the current one, as far as that leaves no gap at an end.</summary>
public sealed class UiCarousel : UiControl
{
    private const float Sharpness = 14;

    private float position;

    /// <summary>Raised with the new index, and once with the first when the carousel begins to run.</summary>
    public event Action<int>? CurrentChanged;

    public List<UiRect> Cards { get; } = [];

    /// <summary>From one card's centre to the next.</summary>
    public float Pitch { get; set; } = 400;

    public int Current { get; private set; } = -1;

    protected internal override bool TakesDrags => true;

    protected internal override bool TakesWheel => true;

    public void Select(int index)
    {
        index = Math.Clamp(index, 0, Cards.Count - 1);
        if (index == Current)
            return;
        Current = index;
        CurrentChanged?.Invoke(index);
    }

    protected internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        position = Math.Clamp(position - movement.X / Rect.Placement.Scale / Pitch, 0, Cards.Count - 1);
        Select((int)MathF.Round(position));
    }

    protected internal override void OnWheel(float notches) => Select(Current - Math.Sign(notches));

    protected override void OnFrame()
    {
        Select(Current);
        if (!IsPressed)
            position = float.Lerp(Current, position, MathF.Exp(-Sharpness * Clock.RealDelta));

        var middle = (Cards.Count - 1) / 2f;
        var slack = Math.Max(0, (Cards.Count - Rect.Placement.Size.X / Pitch) / 2);
        var centered = Math.Clamp(position, middle - slack, middle + slack);
        for (var i = 0; i < Cards.Count; i++)
            Cards[i].Offset = new Vector2((i - centered) * Pitch, 0);
    }
}
