/*
 * Lays out the graphics options and wires each control to a Settings_Menu on the same root. The
 * menu is reached from the settings dialog through OpenFrom and goes back there through Close, so
 * the two popups replace each other instead of stacking.
 */
namespace Knockabout.Content;

/// <summary>The graphics options. They stand at the side, with no backdrop, so that the player sees what each one does.</summary>
public static class GraphicsMenu
{
    public static readonly Template Modal = new(UIName.Graphics, root =>
    {
        root.Add<ModalView>();
        // Added before the rows, because their callbacks are its methods and each control is
        // stored in one of its fields.
        var menu = root.Add<Settings_Menu>();
        var window = root.Rect().AsMenu(Close, modal: true).Window("Graphics", Close).At(Anchor.Right, 16, 0, 656, 1048);
        var rows = window.Column("Options", spacing: 14).At(Anchor.TopEdge, 0, 122, -64, 0);

        menu.qualityLevel = Choice(rows, "Quality", Icons.Star, ["Low", "Medium", "High"], menu.Set_Quality_Level);
        // Quality has a second listener besides the menu's own, which passes the choice on to
        // QualityLevelLink.
        menu.qualityLevel.Changed += QualityLevelLink.AdoptMenuChoice;
        menu.resolutionQuality =
            Choice(rows, "Resolution", Icons.Monitor, ["Full", "70%", "50%", "Lowest"], menu.Set_Resolution_Quality);
        menu.antiAliasing = Choice(rows, "Anti-aliasing", Icons.Edges, ["Off", "2×", "4×", "8×"], menu.Set_Anti_Aliasing);
        menu.bloomEffect = rows.Toggle("Bloom", Icons.Bloom, menu.Set_Bloom_Effect);
        menu.postEffects = rows.Toggle("Post effects", Icons.Magic, menu.Set_Post_Effects);
        menu.fogEffect = rows.Toggle("Fog", Icons.Fog, menu.Set_Fog_Effect);
        menu.HDR = rows.Toggle("HDR", Icons.Contrast, menu.Set_HDR);
        menu.dynamicResolution = rows.Toggle("Dynamic resolution", Icons.Resize, menu.Set_Dynamic_Resolution);
        menu.vSync = rows.Toggle("Vertical sync", Icons.Sync, menu.Set_vSync);
        menu.displayFPS = rows.Toggle("Show frame time", Icons.Gauge, menu.Set_Display_FPS);
    });

    /// <summary>Takes the place of the settings dialog, which comes back when this menu closes.</summary>
    public static void OpenFrom(SettingPopup settings)
    {
        // The dialog closes before the menu is shown, in mirror image of Close, which takes the
        // menu away before it brings the dialog back.
        settings.Close();
        MainNavigationController.Instance.ShowPopup(new ModalOptions(UIName.Graphics) { BackdropAlpha = 0 });
    }

    /// <summary>
    /// Used both as the menu's close action and by the window, so either way out leads back to the
    /// settings.
    /// </summary>
    private static void Close()
    {
        MainNavigationController.Instance.ClosePopup();
        Setting.Instance.ShowSetting();
    }

    /// <summary>
    /// The callback carries no value, so the menu has to read the choice from the dropdown itself;
    /// that is why the result must be kept in its field.
    /// </summary>
    private static UiDropdown Choice(UiRect rows, string name, Sprite icon, string[] options, Action changed) =>
        rows.Field(name, icon).Dropdown(name, options, changed).At(Anchor.Right, 10, 0);
}
