namespace Knockabout.Game;

/// <summary>An entry of the block palette: its icon and its template.</summary>
public sealed record BlockData(Sprite _sprt, int index, Template block);
