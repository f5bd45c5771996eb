namespace Cubeloom.Interfaces;

public interface IPalette
{
    /// <summary>256 colours, components 0 to 255.</summary>
    Color[] Colors { get; }
}
