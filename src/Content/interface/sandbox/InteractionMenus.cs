namespace Knockabout.Content;

/// <summary>The menu of whatever the player has clicked, and the button of whatever they look at.</summary>
public static class InteractionMenus
{
    public const string ActivityName = "InteractiveMenuPanel";

    private static readonly Template Character = Buttons<CharacterInteractionMenu>((menu, row) =>
        menu.control = Choice(row, "Take control", Icons.Control, Key.E));

    private static readonly Template Ranged = Buttons<RangedInteraction>((menu, row) =>
    {
        menu.pickupBtn = Choice(row, "Pick up", Icons.Hand, Key.E);
        menu.activeBtn = Choice(row, "Fire", Icons.Attack);
    });

    private static readonly Template Stable = Buttons<StableInteraction>((menu, row) =>
        menu.pickUp = Choice(row, "Pick up", Icons.Hand, Key.E));

    private static readonly Template Explosive = Buttons<ExplosiveInteraction>((menu, row) =>
    {
        menu.pickupBtn = Choice(row, "Pick up", Icons.Hand, Key.E);
        menu.activeBtn = Choice(row, "Set off", Icons.Fire);
    });

    private static readonly Template Car = Buttons<CarInteraction>((menu, row) =>
    {
        menu.controlButton = Choice(row, "Drive", Icons.Car, Key.E);
        menu.rewardButton = Choice(row, "Unlock", Icons.Ad);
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

    /// <summary>The choice that has a key is the main one.</summary>
    private static ButtonClick Choice(UiRect row, string label, Sprite icon, Key? key = null)
    {
        var button = row.Button(label, look: key is null ? Theme.Tile : Theme.Primary, icon: icon).Sized(280, Controls.RowHeight);
        return (key is null ? button : button.WithKey(key.Value)).Owner.Add<ButtonClick>();
    }
}
