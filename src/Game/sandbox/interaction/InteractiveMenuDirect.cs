namespace Knockabout.Game;

/// <summary>The selection's menu as a panel of the map. Vehicles have none: a tap enters them.</summary>
public sealed class InteractiveMenuDirect : InteractiveMenu
{
    protected override void Hide() => Owner.SetActive(false);
}
