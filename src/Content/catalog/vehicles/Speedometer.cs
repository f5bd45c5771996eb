namespace Knockabout.Content;

/// <summary>The speed of a wheeled vehicle, beside its pedals.</summary>
internal static class Speedometer
{
    /// <returns>Its object, switched off.</returns>
    public static SceneObject Add(WheeledDriveModel drive)
    {
        var ui = drive.Owner.Child("Speedometer").Canvas(CanvasOrder.Hud).Hidden();
        var dial = ui.Image(Theme.GlassDisc).At(Anchor.BottomLeft, 468, 52, 124, 124);
        dial.Label("km/h", Theme.Small with { Color = Theme.Muted }).At(Anchor.Center, 0, -30, 100, 28);
        drive.carSpeedText = dial.Label("0", Theme.Heading).At(Anchor.Center, 0, 10, 100, 52);
        drive.useUI = true;
        return ui.Owner;
    }
}
