namespace Knockabout.Content;

/// <summary>Everything in the spawn menu.</summary>
public static class SpawnCatalog
{
    /// <summary>In the order of <see cref="Categories"/>.</summary>
    public static IReadOnlyList<MenuTab> Tabs { get; } =
    [
        PeopleTab.Tab, MeleeTab.Tab, GunsTab.Tab, ExplosivesTab.Tab, AnimalsTab.Tab,
        VehiclesTab.Tab, PropsTab.Tab, MonstersTab.Tab, TurretsTab.Tab, TitansTab.Tab,
    ];

    public static IReadOnlyList<SpawnObject> Items { get; } = [.. Tabs.SelectMany(tab => tab)];

    public static SpawnObject Named(string name) => Items.Single(item => item.Name == name);
}
