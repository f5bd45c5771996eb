namespace Knockabout.Engine;

/// <summary>
/// Something that is not an agent, such as the player, which agents steer round and do not walk into while it is on.
/// </summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>In metres across the ground, from the object's position; an agent keeps its own radius more.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>In metres up and down from the object's position: an agent walks under one that flies higher.</summary>
    public float Height { get; set; } = 2;

    protected override void OnEnable() => Navigation.World.Obstacles.Add(this);

    protected override void OnDisable() => Navigation.World.Obstacles.Remove(this);
}
