/*
 * Carries the parts of a VOX file exactly as given; palette and chunks may be null.
 */
using Cubeloom.Interfaces;

namespace Cubeloom;

public sealed class VoxFile(int versionNumber, IModel[] models, IPalette? palette, IChunk[]? chunks) : IVoxFile
{
    public int VersionNumber => versionNumber;
    public IModel[] Models => models;
    public IPalette? Palette => palette;
    public IChunk[]? Chunks => chunks;
}
