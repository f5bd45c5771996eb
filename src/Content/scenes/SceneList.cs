namespace Knockabout.Content;

/// <summary>
/// Every scene of the game. A scene's place in the list is its build index: the maps come from <see cref="MapCatalog"/>, in
/// the order of their <see cref="Map"/> values, and the demos after them.
/// </summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Start", SceneFrame.Start),
        new("Home", SceneFrame.Home),
        .. MapCatalog.All.OrderBy(entry => entry.Map).Select(entry => new SceneDefinition(entry.Map.ToString(), entry.Build)),
        new("voxel-walker", WalkerDemo.Build),
        new("carve-click", CarvingDemos.Click),
        new("carve-orbit", CarvingDemos.Orbit),
        new("laser-sword", LaserSwordDemo.Build),
        new("walk-course", WalkCourse.Build),
        new("dev-scripts", DevScriptsDemo.Build),
    ];
}
