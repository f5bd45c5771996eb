namespace Knockabout.Content;

/// <summary>The virtual cameras of the player's drivers.</summary>
public static class Cameras
{
    /// <summary>What an orbit camera keeps out of and pulls in for: not people, flying fragments and shots.</summary>
    public static LayerMask OrbitObstacles { get; } = LayerMask.Queried.Without(Layers.Character, Layers.Fragment, Layers.Projectile);

    public static readonly Template FirstPerson = new("First Person Camera", root => root.Add<VirtualCamera>());

    /// <param name="distance">Metres behind what it follows.</param>
    /// <param name="offset">Metres to the right of and above that line.</param>
    public static Template Orbit(float distance, Vector3 offset = default) =>
        new("Orbit Camera", root => root.Add<OrbitCamera>(camera =>
        {
            (camera.Distance, camera.Offset) = (distance, offset);
            camera.Obstacles = OrbitObstacles;
        }));
}
