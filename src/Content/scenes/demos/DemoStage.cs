namespace Knockabout.Content;

/// <summary>What the demo scenes share: a lawn, a camera and a panel that says what to do.</summary>
public static class DemoStage
{
    public const float PanelWidth = 440;

    private const float Side = 160, Thickness = 4;

    /// <returns>The scene's canvas.</returns>
    public static UiRect Build(SceneObject scene, string hint)
    {
        SceneFrame.Build(scene);
        var sky = scene.Child("Sky").Add<Atmosphere>();
        var lawn = scene.Child("Lawn", Vector3.Down * Thickness / 2);
        lawn.Tag = Tags.Ground;
        lawn.Layer = Layers.Ground;
        var size = new Vector3(Side, Thickness, Side);
        lawn.Add<BoxCollider>(box => box.Size = size);
        lawn.Add<MeshRenderer>(look =>
        {
            look.Mesh = Shapes.Box(size, cellSize: 1);
            look.Material = new() { Color = sky.Ground };
            look.CastsShadows = false;
        });

        var ui = scene.Child("Demo").Canvas(CanvasOrder.Hud);
        ui.Label(hint, Theme.Body with { Size = 26 }).At(Anchor.Bottom, 0, Theme.Margin, 1400, 56).Backing = Theme.GlassDisc;
        return ui;
    }

    /// <summary>A titled column in the top left corner; its rows are added to what this returns.</summary>
    public static UiRect Controls(UiRect ui, string title)
    {
        var panel = ui.Panel("Controls").At(Anchor.TopLeft, Theme.Margin, Theme.Margin, PanelWidth, 0)
            .Stacked(vertical: true, padding: 24);
        panel.Label(title, Theme.Heading, Anchor.Left).Row(56);
        return panel;
    }

    public static void AddHomeButton(UiRect ui, Action? leave = null) =>
        ui.MenuButton("Home", Icons.Home, leave ?? (() => Scenes.Load(0))).At(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .WithKey(Key.H);

    public static Camera AddCamera(SceneObject scene, string name, Vector3 position, Vector3 target)
    {
        var camera = scene.Child(name, position);
        camera.Transform.LookAt(target);
        return camera.Add<Camera>();
    }

    /// <summary>Sizes a widget as a row of <see cref="Controls"/>.</summary>
    public static T Row<T>(this T widget, float height) where T : Component => widget.Sized(PanelWidth - 48, height);
}
