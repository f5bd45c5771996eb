namespace Rubblekit;

/// <summary>Which builder meshes an object again after damage.</summary>
public enum GenerationType
{
    Normal,
    Safe,
    Fast,
}
