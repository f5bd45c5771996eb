/*
 * Exposes the colour table, where colour index 1 is entry 0.
 */
namespace Cubeloom.Interfaces;

public interface IPaletteChunk : IChunk
{
    Color[] Colors { get; }
}
