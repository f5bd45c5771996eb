namespace Knockabout.Engine;

/// <summary>The navigation state of one runtime.</summary>
internal sealed class NavigationWorld
{
    public WalkableGrid? Grid { get; set; }

    /// <summary>Every agent that has woken: one that is switched off still stands in the way.</summary>
    public List<NavigationAgent> Agents { get; } = [];

    public PathSearch Search { get; } = new();
}
