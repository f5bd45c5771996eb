namespace Rubblekit;

/// <summary>The point of the mesh that lies on its object's origin.</summary>
public enum PivotType
{
    Standard,
    Center,
    Min,
}
