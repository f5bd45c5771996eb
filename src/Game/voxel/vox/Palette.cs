/*
 * Wraps a colour array without copying it; entry 0 belongs to colour index 1.
 */
using Cubeloom.Interfaces;

namespace Cubeloom;

public sealed class Palette(Color[] colors) : IPalette
{
    public Color[] Colors => colors;

    public override string ToString() => string.Join('\n', colors.Select((color, index) => $"{index}: [{color}]"));
}
