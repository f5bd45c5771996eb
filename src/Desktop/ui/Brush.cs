namespace Knockabout.Desktop;

/// <summary>How an image wants its sprite drawn.</summary>
/// <param name="Highlight">Above 0 towards white, below 0 towards black.</param>
internal readonly record struct Brush(Color Tint, float Highlight = 0, float Fill = 1, bool FillsRadially = false);
