/*
 * Builds the settings dialog in two columns and ties each control to a SettingPopup, which
 * receives the control in a field and handles its changes. The popup is added first, since the
 * window and the columns need its methods. The last tile of the right column leads on to
 * GraphicsMenu.
 */
namespace Knockabout.Content;

/// <summary>The settings record's dialog: sound, looking around and the picture.</summary>
public static class SettingsDialog
{
    /// <summary>
    /// Two columns fill the window exactly: 40 + 600 + 32 + 600 + 40 = 1312. Widen the window along
    /// with this.
    /// </summary>
    private const float ColumnWidth = 600;

    public static readonly Template Modal = new(UIName.Settings, root =>
    {
        var popup = root.Add<SettingPopup>();
        var window = root.Rect().AsMenu(popup.Close, modal: true).Window("Settings", popup.Close)
            .At(Anchor.Center, 0, 0, 1312, 800);
        SoundAndLook(window.Column("Left").At(Anchor.TopLeft, 40, 104, ColumnWidth, 0), popup);
        Picture(window.Column("Right").At(Anchor.TopRight, 40, 104, ColumnWidth, 0), popup);
        // The offset places it left of "Done": 40 + 292 + 16 = 348. Its far edge, at 640, lines up
        // with that of the right column.
        window.Button("Reset", popup.ResetDefault, icon: Icons.Undo).At(Anchor.BottomRight, 348, 40, 292, 76);
        window.Button("Done", popup.Close, Theme.Primary).At(Anchor.BottomRight, 40, 40, 292, 76);
    });

    private static void SoundAndLook(UiRect column, SettingPopup popup)
    {
        column.Section("SOUND");
        popup.sound = column.Switch("Effects", Icons.Sound, popup.ChangeSound);
        popup.music = column.Switch("Music", Icons.Music, popup.ChangeMusic);
        column.Section("LOOKING AROUND");
        popup.SensitivitySlider = column.Field("Sensitivity", Icons.Mouse).Slider("Sensitivity", 1, 10, 5, popup.ChangeSensivity)
            .At(Anchor.Right, 24, 0);
        popup.invertX = column.Switch("Invert X", Icons.SwapHorizontal, popup.ChangeInvertX);
        popup.invertY = column.Switch("Invert Y", Icons.SwapVertical, popup.ChangeInvertY);
    }

    private static void Picture(UiRect column, SettingPopup popup)
    {
        column.Section("PICTURE");
        var levels = column.Row("Quality").Sized(0, Controls.RowHeight);
        // The index from Select is the level passed on, so "Low" is 0 and "High" is 2, and
        // reordering the names changes what they set. Three buttons of 192 take 576 of the 600,
        // leaving 24 for the gaps.
        popup.GraphicsLevelButtons =
        [
            .. new[] { "Low", "Medium", "High" }
                .Select((name, level) => levels.Button(name, () => popup.ChangeGraphicLevel(level)).Sized(192, 0).Selectable()),
        ];
        popup.shadow = column.Switch("Shadows", Icons.Shadow, popup.ChangeShadow);
        popup.blood = column.Switch("Blood", Icons.Blood, popup.ChangeBlood);
        // Closes this dialog through OpenFrom, which needs the popup to do so.
        var more = column.Tile("Graphics", () => GraphicsMenu.OpenFrom(popup)).Sized(0, Controls.RowHeight);
        more.Caption("More graphics options", Icons.Tune);
        more.Image(Icons.ChevronRight, Theme.Accent).At(Anchor.Right, 20, 0, 44, 44);
    }
}
