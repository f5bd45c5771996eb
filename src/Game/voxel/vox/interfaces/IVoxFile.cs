namespace Cubeloom.Interfaces;

public interface IVoxFile
{
    int VersionNumber { get; }
    IModel[] Models { get; }

    /// <summary>Absent, like <see cref="Chunks"/>, from a file that was put together in memory.</summary>
    IPalette? Palette { get; }

    IChunk[]? Chunks { get; }
}
