/*
 * Builds the spawn menu as a window along the right edge: a grid of tabs, a scrolling grid of
 * items, then a hint and a clear button. Build is generic over the menu component, so one layout
 * serves both the activity template and a menu placed straight on a canvas. It hands the widgets,
 * the item template and the catalog to that component, which hears of tab clicks through
 * selectCategories.
 */
namespace Knockabout.Content;

/// <summary>The spawn menu, down the right side of the window.</summary>
public static class SpawnMenus
{
    public const string ActivityName = "ObjectSelectPanel";

    private const float Width = 690;
    private const float Rim = 24;

    /// <summary>Small enough for the longest title.</summary>
    private static readonly TextStyle TabLabels = Theme.Small with { Size = 19 };

    /// <summary>
    /// Matched to SpawnCatalog.Tabs by position: both must keep the same order, and a tab beyond
    /// the last icon would throw while the menu is built.
    /// </summary>
    private static readonly Sprite[] TabIcons =
    [
        Icons.People, Icons.Battle, Icons.Target, Icons.Fire, Icons.Animal,
        Icons.Car, Icons.Prop, Icons.Monster, Icons.Turret, Icons.Titan,
    ];

    private static readonly Template ItemButton = new("Item", root =>
    {
        root.Rect();
        // Selectable reads this sprite as the unselected look, so it has to be set first.
        root.Add<UiImage>().Sprite = Theme.Tile;
        var button = root.Add<UiButton>();
        var item = button.Selectable<UIObjectSpawnSelectedButton>(Theme.Chosen);
        item.card = button.Image(Theme.Tile with { Fill = Theme.White(0.02f), Bottom = Theme.White(0.3f) });
        item.iconObject = button.Image(null).At(Anchor.Top, 0, 6, 110, 110);

        // Room for two lines, so that a long name wraps at the size of the others instead of shrinking.
        item.nameText = button.Label("", Theme.Small with { Size = 18 }).At(Anchor.BottomEdge, 0, 5, -10, 48);
        item.AdMark = button.AdBadge().At(Anchor.TopRight, 6, 6).Owner;
    });

    public static Template Activity { get; } = new(ActivityName, root =>
    {
        root.Add<ActivityView>();
        Build<ObjectSelectPanel>(root.Rect());
    });

    public static T Build<T>(UiRect parent) where T : SpawnMenu, new()
    {
        var window = parent.Panel("Spawn menu").At(Anchor.RightEdge, Theme.Margin, 0, Width, -2 * Theme.Margin);
        var menu = window.Owner.Add<T>();
        window.AsMenu(menu.Close);
        window.Label("Spawn", Theme.Heading, Anchor.Left).At(Anchor.TopEdge, 0, Rim, -2 * Rim - 12, 60);
        menu.closeButton = window.IconButton("Close", Icons.Close, look: Theme.Tile).At(Anchor.TopRight, Rim, Rim, 60, 60)
            .Owner.Add<ButtonClick>();
        menu.closeButton.Owner.Add<UiShortcut>().Key = Key.Q;

        // Five cells of 122 and four gaps of 8 fill the 642 between the rims; two rows of 112 and
        // one gap make 232.
        var tabs = window.Box("Tabs").At(Anchor.TopEdge, 0, 104, -2 * Rim, 232).Gridded(122, 112, spacing: 8);
        foreach (var (index, tab) in SpawnCatalog.Tabs.Index())
        {
            var button = tabs.MenuButton(tab.Title, TabIcons[index], look: Theme.Tile, labels: TabLabels).Selectable();
            button.onClick = () => menu.selectCategories(index);
            menu.categoriesButtons.Add(button);
        }

        // The top is 104 + 232 for the tabs plus a gap of 20. Four cells of 153 with gaps of 10
        // take 642 of the 654 across.
        var items = window.Scroll("Items").Inset(Rim, 356, Rim / 2, 104);
        menu.spawnTransform = items.Content.Gridded(153, 168, spacing: 10).Transform;
        menu.spawnObjectButtonPrefab = ItemButton;
        menu.totalObjects = SpawnCatalog.Items;

        window.Label("Pick one, then click the ground", Theme.Note, Anchor.Left).At(Anchor.BottomLeft, Rim + 6, Rim, 440, 60);
        menu.clearCurrentSelectedButton = window.Button("Clear", icon: Icons.Undo).At(Anchor.BottomRight, Rim, Rim, 170, 60)
            .Hidden().Selectable();
        return menu;
    }
}
