namespace Knockabout.Content;

/// <summary>The menu of whatever the player has clicked, and the button of whatever they look at.</summary>
public static class InteractionMenus
{
    public const string ActivityName = "InteractiveMenuPanel";

    /// <summary>
    /// The other choice of an item. The menu leaves the first-person panel on screen, and the keys in front win, so this is
    /// none of that panel's or the HUD's keys: F would take the held weapon's attack away while the menu is open.
    /// </summary>
    private const Key OtherKey = Key.Z;

    private static readonly Template Character = Buttons<CharacterInteractionMenu>((menu, row) =>
        menu.control = Main(row, "Take control", Icons.Control));

    private static readonly Template Ranged = Buttons<RangedInteraction>((menu, row) =>
    {
        menu.pickupBtn = Main(row, "Pick up", Icons.Hand);
        menu.activeBtn = Other(row, "Fire", Icons.Attack);
    });

    private static readonly Template Stable = Buttons<StableInteraction>((menu, row) =>
        menu.pickUp = Main(row, "Pick up", Icons.Hand));

    private static readonly Template Explosive = Buttons<ExplosiveInteraction>((menu, row) =>
    {
        menu.pickupBtn = Main(row, "Pick up", Icons.Hand);
        menu.activeBtn = Other(row, "Set off", Icons.Fire);
    });

    private static readonly Template Car = Buttons<CarInteraction>((menu, row) =>
    {
        menu.controlButton = Main(row, "Drive", Icons.Car);
        menu.rewardButton = Other(row, "Unlock", Icons.Ad);
    });

    public static Template Activity { get; } = new(ActivityName, root =>
    {
        root.Add<ActivityView>();
        Build<InteractiveMenuPanel>(root.Rect());
    });

    public static T Build<T>(UiRect parent) where T : InteractiveMenu, new()
    {
        var window = parent.Panel("Selection").At(Anchor.Bottom, 0, Theme.Margin, 620, 212);
        var menu = window.Owner.Add<T>();
        window.AsMenu(menu.ClosePopup);
        window.IconButton("Close", Icons.Close, menu.ClosePopup, Theme.Tile).At(Anchor.TopRight, 20, 20, 56, 56);
        menu.menuTitleText = window.Label("", Theme.Heading with { Size = 36 }).At(Anchor.TopEdge, 0, 20, -180, 56);
        menu.showTransform = window.Transform;
        menu.Character = Character;
        menu.Ranged = Ranged;
        menu.Stable = Stable;
        menu.Car = Car;
        menu.Explosive = Explosive;
        return menu;
    }

    public static void AddLookButton(UiRect parent, InteractionManager manager)
    {
        var button = parent.Button("Take over", look: Theme.Glass, icon: Icons.Control).At(Anchor.Center, 0, -220).WithKey(Key.E);
        manager.rayInteractiveButton = button.Hidden().Owner.Add<ButtonClick>();
        manager.rayReward = button.AdBadge().At(Anchor.TopRight, -14, -14).Owner;
    }

    private static Template Buttons<T>(Action<T, UiRect> fill) where T : SelectionButtons, new() =>
        new(typeof(T).Name, root =>
        {
            var row = root.Rect().At(Anchor.Bottom, 0, 36, 0, Controls.RowHeight).Stacked(vertical: false);
            fill(root.Add<T>(), row);
        });

    /// <summary>The main choice, on the key of the look-ray button.</summary>
    private static ButtonClick Main(UiRect row, string label, Sprite icon) =>
        row.Button(label, look: Theme.Primary, icon: icon).Sized(280, Controls.RowHeight).WithKey(Key.E).Owner.Add<ButtonClick>();

    private static ButtonClick Other(UiRect row, string label, Sprite icon) =>
        row.Button(label, look: Theme.Tile, icon: icon).Sized(280, Controls.RowHeight).WithKey(OtherKey).Owner.Add<ButtonClick>();
}
