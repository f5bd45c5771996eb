namespace Knockabout.Content;

/// <summary>Every scene of the game. A scene's place in the list is its build index; see <see cref="Map"/>.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Start", SceneFrame.Start),
        new("Home", SceneFrame.Home),
        new("City", CityMap.Build),
        new("Battle", BattleMap.Build),
        new("Farm", FarmMap.Build),
        new("Cubeshire", CubeshireMap.Build),
        new("voxel-walker", WalkerDemo.Build),
        new("carve-click", CarvingDemos.Click),
        new("carve-orbit", CarvingDemos.Orbit),
        new("laser-sword", LaserSwordDemo.Build),
        new("walk-course", WalkCourse.Build),
        new("dev-scripts", DevScriptsDemo.Build),
    ];
}
