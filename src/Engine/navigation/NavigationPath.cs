namespace Knockabout.Engine;

/// <summary>A way over the walkable surface. Reusable: each query overwrites it.</summary>
public sealed class NavigationPath
{
    /// <summary>The points to head for in turn. The start is not among them.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>False when the destination cannot be reached; the path then ends as near to it as it gets.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The search ran out of time: there is more way to find from the last corner.</summary>
    internal bool IsCutShort { get; set; }
}
