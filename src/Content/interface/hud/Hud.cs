/*
 * Builds the canvas that lies over a map and fills in the MainCanvas component that runs it. The
 * scope, the blood flash, an empty box for the controls, the top menus and the build panel are
 * added in that order, each as its own child of the canvas. What belongs to the top menus goes
 * into one box, so MainCanvas can switch them together without touching the rest.
 */
namespace Knockabout.Content;

/// <summary>What stands over a map whoever has the player: the top menus and the overlays.</summary>
public static class Hud
{
    /// <summary>From the top of the window to the first free place under the top menus.</summary>
    public const float SecondRow = 184;

    /// <summary>
    /// The width kept free for the Build button: the Spawn and Battle row starts this much further
    /// in from the right.
    /// </summary>
    private const float ButtonPitch = 132;

    /// <summary>Returns the button that opens the spawn menu.</summary>
    public static ButtonClick Build(SceneObject scene)
    {
        var ui = scene.Child("HUD").Canvas(CanvasOrder.Hud);
        var hud = ui.Owner.Add<MainCanvas>();
        hud.sniperHub = Scope(ui);
        // Starts fully transparent through its white tint of zero alpha. The negative inset
        // carries it 2 past each edge of the window.
        hud.bloodFlash = ui.Image(Blood, Theme.White(0)).Named("Blood").Inset(-2);
        hud.controllerUiTransform = ui.Box("Controls").Transform;

        var top = ui.Box("Top");
        hud.UITransforms = [top.Owner];
        // The banner ad has the top of the window, so the native ad keeps to the bottom, between the controls there.
        hud.Native_Banner = top.Box("Native banner").At(Anchor.Bottom, 0, Theme.Margin, 440, 64).Owner;
        SampleAds.Native(hud.Native_Banner);
        GameButtons(top, hud);
        KeyGuide.Reminder(top).At(Anchor.TopLeft, Theme.Margin, 122);
        // Kept out of the row below, so hiding menuObject leaves this button in place.
        hud.buildingButton = top.MenuButton("Build", Icons.Build).At(Anchor.TopRight, Theme.Margin, Theme.Margin).WithKey(Key.B)
            .Owner.Add<ButtonClick>();

        var menu = top.Row("Menu").At(Anchor.TopRight, Theme.Margin + ButtonPitch, Theme.Margin, 0, 112);
        hud.menuObject = menu.Owner;
        var spawn = menu.MenuButton("Spawn", Icons.Spawn).WithKey(Key.Q);
        // The icon cannot be null, since one was passed to MenuButton just above.
        spawn.Icon!.Color = Theme.Accent;
        hud.fightButton = menu.MenuButton("Battle", Icons.Battle).WithKey(Key.T).Selectable();

        hud.buildingUIController = BuildPanel.Add(ui);
        return spawn.Owner.Add<ButtonClick>();
    }

    private static ShapeSprite Blood =>
        new(Color.Hex(0xC00010, 0.3f)) { BorderWidth = 320, BorderSoftness = 320, Border = Color.Hex(0xC00010) };

    private static void GameButtons(UiRect top, MainCanvas hud)
    {
        var row = top.Row("Game").At(Anchor.TopLeft, Theme.Margin, Theme.Margin, 0, 80);
        row.IconButton("Home", Icons.Home, hud.HomeClick);
        row.IconButton("Reload", Icons.Reload, hud.ReloadScene);
        row.IconButton("Settings", Icons.Settings, hud.SettingClick);
        row.IconButton("Extras", Icons.Gift).Owner.Add<EventSender>(extras =>
        {
            extras.onClick = hud.ComingSoon;
            extras.callInterstitial = true;
        });
    }

    private static UiGroup Scope(UiRect ui)
    {
        const float Lens = 960;
        const float Surround = 3000;
        var ink = Color.Hex(0x05070B);
        var scope = ui.Box("Scope").Hidden();
        // The border is 36 wider than the surround, so its soft rim falls inside the lens. The
        // image is 960 + 2 x 3000 = 6960 across, which darkens everything up to 3000 beyond the
        // lens on each side.
        var mask = Theme.Ring with { BorderWidth = Surround + 36, BorderSoftness = 36, Border = ink };
        scope.Image(mask).At(Anchor.Center, 0, 0, Lens + 2 * Surround, Lens + 2 * Surround);
        // Each entry draws one bar across and the same bar upright. The first gives the thin full
        // cross. The others give thick bars centred 340 out, from 190 to 490, so they run 10 past
        // the lens radius of 480 and meet the dark surround.
        foreach (var (length, thickness, offset) in new[] { (Lens, 2f, 0f), (300, 8, -340), (300, 8, 340) })
        {
            scope.Image(Theme.Disc, ink).At(Anchor.Center, offset, 0, length, thickness);
            scope.Image(Theme.Disc, ink).At(Anchor.Center, 0, offset, thickness, length);
        }
        return scope.Owner.Add<UiGroup>();
    }
}
