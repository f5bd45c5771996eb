/*
 * Builds two scenes round one carvable model: Click, where the mouse carves directly, and Orbit,
 * where a chosen item is used on the model. Both take their canvas, camera and panel from
 * DemoStage and the model from AddModel, then hand these to the engine's demo components, which do
 * the carving. The items are static templates, each a recipe that fills the object it is given:
 * Ball and Bomb go through Thrown, while Bomb and Charge get their explosion from AddFuse, which
 * uses Blast as its effect.
 */
using Shardmere;
using Shardmere.Demo;
using Shape = Shardmere.DestructionData.DestructionType;

namespace Knockabout.Content;

/// <summary>The two demo scenes of the job-based voxel engine.</summary>
public static class CarvingDemos
{
    /// <summary>
    /// Must name a model file that can be loaded: both scenes show it first, and the text field of
    /// Click starts with it.
    /// </summary>
    private const string FirstModel = "demo/CastleTower";

    /// <summary>Every model is scaled to this diagonal, in metres, so that it fills the view.</summary>
    private const float ModelSize = 20;

    /// <summary>
    /// Both cameras look at this point, and Orbit also places its target here, so the view turns
    /// about the spot it faces.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 6.5f, 0);

    /// <summary>
    /// Static fields are set from top to bottom, so Blast stands above the templates whose fuses
    /// use it. It outlives the bomb that sets it off and removes itself after 4 seconds.
    /// </summary>
    private static readonly Template Blast = Effects.MediumBlast.With("Demo Blast", root =>
    {
        root.AddSoundOnEnable("Blast", range: 150);
        root.Destroy(afterSeconds: 4);
    });

    /// <summary>
    /// Carves by impact and has no fuse. The threshold of 7 is compared with relative velocity, so
    /// a ball that merely rolls against the model should not carve; at its throw speed of 40 it is
    /// far above that.
    /// </summary>
    private static readonly Template Ball = Thrown("WreckingBall", radius: 0.6f, mass: 300, root =>
    {
        root.Add<VoxCollider>(carver =>
        {
            carver.destructionRadius = 1.6f;
            carver.useRelativeVelocity = true;
            carver.minCollisionRelative = 7;
        });
        root.Destroy(afterSeconds: 15);
    });

    private static readonly Template Bomb = Thrown("RoundBomb", radius: 0.45f, mass: 5, root =>
    {
        // Thrown shows the model before it runs this recipe, so the first child is already there.
        // Scaling the child rather than the root enlarges the picture and leaves the collider
        // radius at 0.45.
        root.Transform.Children[0].LocalScale = new Vector3(3);
        // Require fetches the body that Thrown has already added; the damping slows the spin that
        // randomTorque gives the bomb in Orbit.
        root.Require<RigidBody>().AngularDamping = 4;
        AddFuse(root, seconds: 1.2f, Shape.Sphere, voxels: 11);
    });

    /// <summary>
    /// Has neither collider nor body, unlike the thrown items, because Orbit places it at the point
    /// that was hit (placeToHit) and it only has to wait there for its fuse.
    /// </summary>
    private static readonly Template Charge = new("Charge", root =>
    {
        Voxels.Show(root, "StickyCharge");
        AddFuse(root, seconds: 1, Shape.Cube, voxels: 6);
    });

    public static void Click(SceneObject scene)
    {
        var ui = DemoStage.Build(scene, "Hold the left button to carve. With Shift, each click carves once.");
        var provider = AddModel(scene);
        var camera = DemoStage.AddCamera(scene, "Main Camera", new(-11, 10, -17), Middle);
        var carver = camera.Owner.Add<ClickToDestroy>(click => click.cam = camera);
        // Replaces the default action of the home button, which loads scene 0, so leaving this
        // scene goes through the carver.
        DemoStage.AddHomeButton(ui, carver.SwitchToMovement);

        var panel = DemoStage.Controls(ui, "Click to carve");
        panel.Owner.Add<ClickToDestroyDemo>(demo =>
        {
            demo.clickToDestroy = carver;
            demo.targetProvider = provider;
            var caption = panel.Label("Radius in voxels", Theme.Note, Anchor.Left).Row(36);
            demo.radiusTxt = caption.Label("", Theme.Strong, Anchor.Right);
            demo.radiusSlider = panel.Slider("Radius", min: 1, max: 12, value: 3).Row(48);
            panel.Label("Model", Theme.Note, Anchor.Left).Row(36);
            demo.modelInput = panel.TextField("Model name", FirstModel).Row(56);
            // Submitting the name and pressing Load run the same method, so both ways of loading a
            // model behave alike.
            demo.modelInput.Submitted += demo.ResetB;
            panel.Button("Load", demo.ResetB, Theme.Primary, Icons.Sync).Row(68);
        });
    }

    public static void Orbit(SceneObject scene)
    {
        var ui = DemoStage.Build(scene, "Drag to orbit. Pick an item and click the model; Esc puts the item away.");
        DemoStage.AddHomeButton(ui);
        var camera = DemoStage.AddCamera(scene, "Main Camera", Vector3.Zero, Middle);
        var hand = camera.Owner.Add<SphereHit>(hit => hit.cam = camera);
        camera.Owner.Add<CameraOrbit>(orbit =>
        {
            orbit.target = scene.Child("Target", Middle).Transform;
            orbit.controller = hand;
            orbit.distance = 22;
            orbit.currentRotationX = 12;
            orbit.currentRotationY = 30;
            orbit.minVerticalAngle = -10;
        });
        // The order here is the order of the buttons and of the indices passed to SelectItem. The
        // drill sets no item to throw or place, so it keeps the defaults of its entry.
        AddItems(ui, hand,
            ("Ball", "WreckingBall", new() { item = Ball, throwSpeed = 40 }),
            ("Bomb", "RoundBomb", new() { item = Bomb, throwSpeed = 26, randomTorque = true }),
            ("Drill", "RockDrill", new()),
            ("Charge", "StickyCharge", new() { item = Charge, placeToHit = true }));

        var panel = DemoStage.Controls(ui, "Carving yard");
        panel.Owner.Add<UIControl>(control =>
        {
            control.targetProvider = AddModel(scene);
            // Keep these four in the order of the four captions of the dropdown below: the first,
            // Chips, belongs to "Fly off in chips", and the last, Nothing, to "Vanish".
            control.dynSettings = [Rubble.Chips, Rubble.Lumps, Rubble.Grains, Rubble.Nothing];
            panel.Label("Model", Theme.Note, Anchor.Left).Row(36);
            // Starts with no options; the names are left for the control to fill in.
            control.voxInput = panel.Dropdown("Models", []).Row(56);
            panel.Label("Removed voxels", Theme.Note, Anchor.Left).Row(36);
            control.destInput = panel.Dropdown(
                "Settings", ["Fly off in chips", "Fall in one lump", "Crumble to cubes", "Vanish"]).Row(56);
            panel.Button("Rebuild", control.ReloadB, Theme.Primary, Icons.Sync).Row(68);
            panel.Button("Start over", control.ResetB, icon: Icons.Undo).Row(68);
        });
    }

    private static VoxFileDataProvider AddModel(SceneObject scene)
    {
        // The manager goes into the scene before the model that depends on the engine.
        Carvables.AddManager(scene);
        var model = Carvables.FromFile(scene.Child("Model"), FirstModel, ModelSize);
        model.scaleType = VoxelObjBase.ScaleType.Units;
        model.meshSettings = new()
        {
            emptyAction = MeshSettingsObj.EmptyAction.Deactive,
            mesherType = MeshSettingsObj.MeshCalculationType.Parallel3,
        };
        return model.Require<VoxFileDataProvider>();
    }

    private static void AddItems(UiRect ui, SphereHit hand, params (string Name, string Model, Shardmere.Demo.Item Item)[] items)
    {
        // A button's index is a position in this array, so array and buttons are made from the
        // same list in the same order.
        hand.items = [.. items.Select(entry => entry.Item)];
        var bar = ui.Row("Items").At(Anchor.Bottom, 0, 110, 0, 130);
        foreach (var (index, (name, model, _)) in items.Index())
        {
            var button = bar.MenuButton(name, new PictureSprite(ModelInfo.Load(model).IconPath), () => hand.SelectItem(index))
                .Sized(130, 130);
            button.Icon!.Sized(80, 80);
            var ring = button.Image(Theme.Chosen).Hidden();
            // Each ring checks itself whenever the selection changes, so the old one goes out as
            // the new one lights. Outside item mode all of them stay dark, whatever selectedItem
            // still holds.
            hand.SelectionChanged += () => ring.Owner.SetActive(hand.inItemMode && hand.selectedItem == index);
        }
    }

    /// <summary>
    /// Runs finish last, so a recipe can rely on the shown model, the collider and the body being
    /// there, as Bomb does.
    /// </summary>
    private static Template Thrown(string model, float radius, float mass, Action<SceneObject> finish) => new(model, root =>
    {
        Voxels.Show(root, model);
        root.Add<SphereCollider>(sphere => sphere.Radius = radius);
        root.Add<RigidBody>(body => body.Mass = mass);
        finish(root);
    });

    /// <summary>
    /// The voxels value sets the size of the hole through explosionForce, whereas explosionRadius
    /// is the same 4 for each fuse. Bomb passes 11 with a sphere, Charge 6 with a cube.
    /// </summary>
    private static void AddFuse(SceneObject root, float seconds, Shape shape, float voxels) => root.Add<Explosive>(fuse =>
    {
        fuse.explosionDelay = seconds;
        fuse.destructionType = shape;
        fuse.explosionForce = voxels;
        fuse.explosionRadius = 4;
        fuse.effect = Blast;
    });
}
