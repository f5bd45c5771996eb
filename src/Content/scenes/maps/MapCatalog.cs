namespace Knockabout.Content;

/// <summary>
/// Every map, in the order of the cards on the home menu. The scene list, the home menu and the checks of the maps follow
/// it.
/// </summary>
public static class MapCatalog
{
    public static IReadOnlyList<MapEntry> All { get; } =
    [
        new(Map.City, CityMap.Build, "Streets, shops and tall things to topple", new(-13, 13, -22), new(5, 7, 26)),
        new(Map.Battle, BattleMap.Build, "An arena full of weapons and monsters", new(-1, 5.5f, -17), new(4, 3, 8)),
        new(Map.Farm, FarmMap.Build, "A barn, a windmill and wandering animals", new(-8, 9, -22), new(5, 6, 18)),
        new(Map.Cubeshire, CubeshireMap.Build, "A village and a castle to lay siege to", new(-7, 13, -24), new(7, 10, 26),
            IsLocked: true),
    ];
}
