/*
 * Builds the build-mode part of the HUD, hidden at first, and returns the BuildingUIController
 * that runs it. The palette's buttons are not made here: the controller receives the block list, a
 * button template and the parent to put them under. The blueprint menu is a second hidden box
 * inside the panel, with its own PresetMenu component, and the Blueprints button switches it on
 * and off.
 */
namespace Knockabout.Content;

/// <summary>Build mode's controls: the palette along the bottom, the actions on the right, the blueprints on the left.</summary>
public static class BuildPanel
{
    private const float BlockTile = 92;

    /// <summary>
    /// Each button starts without a picture, with a cap reading 1 and with no key on its shortcut.
    /// The icon and the cap are handed to ChoiseBlockButton so that they can be set for each block.
    /// </summary>
    private static readonly Template PaletteButton = new("Block", root =>
    {
        root.Rect().Sized(BlockTile, BlockTile);
        root.Add<UiImage>(face => face.Sprite = Theme.Tile);
        root.Add<UiShortcut>();
        var button = root.Add<UiButton>().Selectable<ChoiseBlockButton>(Theme.Chosen);
        button.icon = button.Image(null).Inset(8);
        button.keyCap = button.KeyCap("1").At(Anchor.Bottom, 0, -22).Require<UiText>();
    });

    public static BuildingUIController Add(UiRect hud)
    {
        var ui = hud.Box("Build panel").Hidden();
        var panel = ui.Owner.Add<BuildingUIController>();
        panel.blockDatas = BlockKinds.Palette;
        panel.buttonPrefab = PaletteButton;
        // The bar's height is the tile plus a padding of 14 above and below, 92 + 28 = 120. Change
        // the padding and the 28 together.
        panel.spawnTrans = ui.Panel("Palette", Theme.Glass).At(Anchor.Top, 0, Theme.Margin, 0, BlockTile + 28)
            .Stacked(vertical: false, spacing: 8, padding: 14).Transform;

        ui.Image(Crosshairs.Cross).Named("Build crosshair").At(Anchor.Center, 0, 0, 56, 56);
        ui.IconButton("Place block", Icons.Block, panel.SpawnClick, Theme.PrimaryDisc)
            .At(Anchor.BottomRight, 36, 52, 168, 168).WithKey(Key.F);
        panel.EraseButton = ui.RoundButton("Erase", Icons.Erase, 96).At(Anchor.BottomRight, 72, 250).WithKey(Key.C).Selectable();
        // The HUD's Build button has the key B as well, so one key leads into build mode and out
        // of it.
        panel.closeBuildButton = ui.MenuButton("Done", Icons.Check, look: Theme.Primary with { Radius = Theme.Glass.Radius })
            .At(Anchor.TopRight, Theme.Margin, Theme.Margin).WithKey(Key.B).Owner.Add<ButtonClick>();

        var blueprints = BlueprintMenu(ui);
        // Reads the menu's present state instead of keeping a flag, so it stays right when the
        // menu is closed by its own close action.
        ui.MenuButton("Blueprints", Icons.Blueprint, () => blueprints.SetActive(!blueprints.IsActiveSelf))
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin, 148, 112).WithKey(Key.Q);
        return panel;
    }

    private static SceneObject BlueprintMenu(UiRect ui)
    {
        // The height fits three cards: the list takes 32 of padding, 3 x 124 of cards, 28 of hint
        // and 3 x 12 of spacing, 468 in all. That leaves 12 above the 112 high buttons at the
        // bottom, and a fourth card would overlap them.
        var root = ui.Box("Blueprint menu").At(Anchor.TopLeft, Theme.Margin, Hud.SecondRow, 372, 592).Hidden();
        root.AsMenu(() => root.Owner.SetActive(false));
        var column = root.Panel("Blueprint list").At(Anchor.TopLeft, 0, 0, 372, 0)
            .Stacked(vertical: true, spacing: 12, padding: 16);
        var menu = root.Owner.Add<PresetMenu>();
        menu.presetData = [.. BlockKinds.Blueprints.Select(blueprint => blueprint.Data)];
        // Buttons and data come from one list in one order, so an index means the same blueprint
        // in both. The cards are created at once, ahead of the hint, which therefore lands below
        // them in the column.
        menu.presetButtons =
            [.. BlockKinds.Blueprints.Select((blueprint, index) => Card(column, blueprint, () => menu.ChoisePreset(index)))];

        column.Label("Pick one and aim at the ground", Theme.Small with { Color = Theme.Muted, Size = 20 }).Sized(340, 28);

        menu.rotateButton = root.MenuButton("Turn", Icons.Rotate, menu.Rotate).At(Anchor.BottomLeft, 0, 0, 180, 112)
            .WithKey(Key.R).Owner.Add<ButtonClick>();
        menu.placeButton = root.MenuButton("Set down", Icons.Check, menu.Place, Theme.Primary)
            .At(Anchor.BottomRight, 0, 0, 180, 112).WithKey(Key.E).Owner.Add<ButtonClick>();
        return root.Owner;
    }

    private static UISelectedButtton Card(UiRect column, (string Name, BuildingPresetData Data) blueprint, Action choose)
    {
        var card = column.Tile(blueprint.Name, choose).Sized(340, 124);
        card.Image(blueprint.Data.previewSprt).At(Anchor.Left, 10, 0, 112, 112);
        card.Label(blueprint.Name, Theme.Strong, Anchor.Left).Inset(134, 0, 10, 0);
        return card.Selectable(Theme.Chosen);
    }
}
