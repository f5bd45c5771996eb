/*
 * Sets the development scripts going on one object named Scripts and gives the panel a button for
 * those that act on demand. Test and Build share the voxel file of the hydrant's first part, and
 * the stock script is set up with the Stocked template. Work that needs a script to have started
 * is put off with After(0). The figure is built without voxels on its parts, so that the button
 * "Assign the parts" has something to fill in.
 */
namespace Knockabout.Content;

/// <summary>A scene that holds the five development scripts. Most of what they have to say goes to the log.</summary>
public static class DevScriptsDemo
{
    private const string Figure = "Chef";

    /// <summary>
    /// The recipe sets its own position, so a crate taken from stock appears beside the other
    /// exhibits without the caller placing it.
    /// </summary>
    private static readonly Template Stocked = new("Stocked Crate", root =>
    {
        root.Transform.LocalPosition = new(2.4f, 2.5f, 1);
        Voxels.Prop(root, "Crate", MaterialLevel.tree, mass: 10);
    });

    private static readonly Template Flyer = new("Flying Duck", root =>
    {
        root.Transform.SetLocalPose(new(0, 2, -2), Rotations.Euler(8, 180, 0));
        Voxels.Show(root, "RubberDuck");
        root.Add<fly>();
    });

    public static void Build(SceneObject scene)
    {
        var ui = DemoStage.Build(scene, "The sample file is written, and the hydrant logged and drawn, when the scene starts.");
        DemoStage.AddHomeButton(ui);
        DemoStage.AddCamera(scene, "Main Camera", new(0, 2, -4.5f), new(0, 1, 0));

        var scripts = scene.Child("Scripts");
        var hydrant = ModelInfo.Load("Hydrant");
        var file = ByteStored.Load(hydrant.Parts[0].Path);
        scripts.Add<VoxelDataProcessor>();
        var test = scripts.Add<Test>(test => test.ByteStored = file);
        var build = scripts.Add<Build>(build => build.byteStored = file);
        // Drawn is read inside the callback and not here, because the drawing exists only once the
        // script has run. Reading it at once would hand StandUp a null.
        build.After(0, () => StandUp(build.Drawn!, hydrant.VoxelSize));
        var stock = scripts.Add<VoxelCharacterHolding>(holding => holding.preObject = 5);
        // Put off in the same way, so that the script has started before it gets its template.
        stock.After(0, () => stock.Setup(Stocked));
        var builder = AddBlankFigure(scene.Child("Figure", new(-0.8f, 0, 0)));

        var panel = DemoStage.Controls(ui, "Scripts");
        panel.Button("Log the voxels", test.Extrart).Row(68);
        panel.Button("Assign the parts", () => AssignAndDraw(builder)).Row(68);
        panel.Button("Take from stock", () => stock.GetPreObject()).Row(68);
        // Each click makes a duck of its own that is destroyed after 3 seconds, so repeated clicks
        // do not pile up objects.
        panel.Button("Let a duck fly", () => Flyer.Instantiate().Destroy(afterSeconds: 3)).Row(68);
    }

    /// <summary>The script draws a metre to the voxel, about the origin.</summary>
    private static void StandUp(VoxelObject drawn, float voxelSize)
    {
        // Scale before measuring: the bounds below are in world space and must already have the
        // final size.
        drawn.Transform.LocalScale = new Vector3(voxelSize);
        var box = drawn.meshFiler!.WorldBounds;
        // Subtracting the centre cancels the mesh's offset, which holds because the object still
        // stands at the origin. With a half height of 0.5 and a centre of (0.2, 0.5, 0.1), the
        // position becomes (0.6, 0, -0.1): the box is centred on x 0.8 and its foot is at height
        // 0.
        drawn.Transform.Position = new Vector3(0.8f, box.Extents.Y, 0) - box.Center;
    }

    private static void AssignAndDraw(VoxelCharacterBuilder builder)
    {
        // Assign first, then draw: the parts have no voxel data until RePath has run, so drawing
        // them earlier would show nothing.
        builder.RePath();
        builder.GetAllInChildren<VoxelObject>().ForEach(part => part.StartDrawVoxel(null));
    }

    /// <summary>
    /// Fills the builder's fields in pairs: an empty part object and the stored voxels meant for
    /// it. Blank makes both from one part name, so they cannot get out of step.
    /// </summary>
    private static VoxelCharacterBuilder AddBlankFigure(SceneObject root) => root.Add<VoxelCharacterBuilder>(b =>
    {
        root.Transform.LocalRotation = Rotations.Yaw(180);
        (VoxelObject, ByteStored) Blank(string name)
        {
            var info = ModelInfo.Load(Figure).Part(name);
            // The data is cleared while the part is being made, which keeps it blank until the
            // button is pressed.
            return (Voxels.Part(root.Child(name, info.Pivot), Figure, name, MaterialLevel.human, part => part.voxelData = null),
                ByteStored.Load(info.Path));
        }

        (b.Head, b._Head) = Blank("Head");
        (b.Body, b._Body) = Blank("Body");
        (b.Hip, b._Hip) = Blank("Hips");
        (b.LShoulder, b._LShoulder) = Blank("LeftArm");
        (b.RShoulder, b._RShoulder) = Blank("RightArm");
        (b.LArm, b._LArm) = Blank("LeftForeArm");
        (b.RArm, b._RArm) = Blank("RightForeArm");
        (b.LHand, b._LHand) = Blank("LeftHand");
        (b.RHand, b._RHand) = Blank("RightHand");
        (b.LThigh, b._LThigh) = Blank("LeftUpLeg");
        (b.RThigh, b._RThigh) = Blank("RightUpLeg");
        (b.LShin, b._LShin) = Blank("LeftLeg");
        (b.RShin, b._RShin) = Blank("RightLeg");
        (b.LFoot, b._LFoot) = Blank("LeftFoot");
        (b.RFoot, b._RFoot) = Blank("RightFoot");
    });
}
