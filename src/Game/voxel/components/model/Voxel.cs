namespace Rubblekit;

/// <summary>One cell of a grid, in four bytes that are all zero when it is empty.</summary>
public readonly record struct Voxel
{
    private readonly Color32 bytes;

    /// <param name="_color">Components 0 to 255, as the VOX reader gives them. Its alpha is ignored.</param>
    /// <param name="_active">An empty cell is always black.</param>
    public Voxel(Color _color, bool _active) =>
        bytes = _active ? new Color32((byte)(int)_color.R, (byte)(int)_color.G, (byte)(int)_color.B) : default;

    public Color color => bytes with { A = byte.MaxValue };

    public bool active => bytes.A != 0;
}
