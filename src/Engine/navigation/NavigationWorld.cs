namespace Knockabout.Engine;

/// <summary>The navigation state of one runtime.</summary>
internal sealed class NavigationWorld
{
    public WalkableGrid? Grid { get; set; }

    /// <summary>The mask of the surface that built <see cref="Grid"/>.</summary>
    public LayerMask Ground { get; set; } = LayerMask.Queried;

    /// <summary>Every agent that has woken: one that is switched off still stands in the way.</summary>
    public List<NavigationAgent> Agents { get; } = [];

    /// <summary>Those that are on.</summary>
    public List<NavigationObstacle> Obstacles { get; } = [];

    public PathSearches Searches { get; } = new();
}
