/*
 * Assembles the popup layer of a scene: a navigator that knows each view by name, a confirm
 * manager beside it, and a toast logger on a canvas of its own. The views are only registered
 * here, as templates; their builders run when a view is wanted. Confirm, Death and Toast are laid
 * out here, and the rest come from the classes of their menus.
 */
namespace Knockabout.Content;

/// <summary>The navigator with its views, and the in-game toast: every scene that the player sees has them.</summary>
public static class Dialogs
{
    /// <summary>
    /// Closing the dialog in any way other than "Yes" is a Cancel. The buttons fill the width: 40 +
    /// 310 + 20 + 310 + 40 = 720.
    /// </summary>
    private static readonly Template Confirm = new(UIName.Dialog, root =>
    {
        var dialog = root.Add<DialogPopup>();
        var panel = root.Rect().AsMenu(dialog.Cancel, modal: true).Panel("Window").At(Anchor.Center, 0, 0, 720, 360);
        dialog.Title = panel.Label("", Theme.Heading).At(Anchor.TopEdge, 0, 44, -80, 60);
        dialog.Message = panel.Label("", Theme.Body with { Color = Theme.Muted }).At(Anchor.TopEdge, 0, 112, -80, 84);
        panel.Button("No", dialog.Cancel).At(Anchor.BottomLeft, 40, 40, 310, 84);
        panel.Button("Yes", dialog.Ok, Theme.Primary).At(Anchor.BottomRight, 40, 40, 310, 84);
    });

    /// <summary>
    /// With close null the menu has no close action, so the player has to choose Quit or Respawn.
    /// </summary>
    private static readonly Template Death = new(UIName.DeathScreen, root =>
    {
        var screen = root.Add<PlayerDeathScreen>();
        var shade = new ShapeSprite(Color.Hex(0x5A0810, 0.72f)) { Bottom = Theme.Ink.WithAlpha(0.92f) };
        var ui = root.Rect().AsMenu(close: null, modal: true).Panel("Shade", shade);
        ui.Image(Icons.HeartBroken, Theme.Alarm).At(Anchor.Center, 0, 220, 170, 170);
        ui.Label("KNOCKED OUT", Theme.Title with { Size = 104, HasShadow = true }).At(Anchor.Center, 0, 60, 1200, 130);
        ui.Label("Get back up, or call it a day.", Theme.Body).At(Anchor.Center, 0, -34, 1200, 44);
        ui.Button("Quit", screen.Quit, icon: Icons.Home).At(Anchor.Center, -170, -160, 310, 88);
        ui.Button("Respawn", screen.Respawn, Theme.Primary, Icons.Ad).At(Anchor.Center, 170, -160, 310, 88);
    });

    private static readonly Template Toast = new("Toast", root =>
        root.AddText("", Theme.Title with { Size = 48, HasShadow = true }).At(Anchor.Center, 0, 0, 1400, 70));

    /// <summary>
    /// A popup that is missing from this list cannot be found by the navigator under its name.
    /// </summary>
    private static Template[] Views =>
        [Confirm, Death, SettingsDialog.Modal, GraphicsMenu.Modal, SpawnMenus.Activity, InteractionMenus.Activity];

    public static void Build(SceneObject scene)
    {
        var navigator = scene.Child("Navigator").Canvas(CanvasOrder.Navigator).Owner.Add<MainNavigationController>();
        // The template's Name is the key, the same UIName that is later passed to ShowPopup, so
        // two views must not share one.
        foreach (var view in Views)
            navigator.Views.Add(view.Name, view);
        navigator.Owner.Add<ConfirmDialogManager>();
        scene.Child("Toasts").Canvas(CanvasOrder.Toasts).Owner.Add<ToastMessageLogger>().newmessageObject = Toast;
    }
}
