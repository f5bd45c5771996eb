namespace Knockabout.Art;

/// <param name="Frame">Also the paint of door frames.</param>
public sealed record WindowStyle(Paint Frame, int Width = 4, int Height = 6)
{
    /// <summary><see cref="Air"/> leaves an opening to shoot through.</summary>
    public Paint Pane { get; init; } = Sky;

    public Paint? Shutters { get; init; }
    public Paint? Flowers { get; init; }
    public bool HasSill { get; init; } = true;
}
