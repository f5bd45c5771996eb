/*
 * Builds a first-person scene in which the walker and both held items hang on one camera.
 * AddWalker makes the body and ties the camera to its head, Held makes each item as a switched-off
 * child of the camera, and Slot pairs it with a picture in the bar. The inventory receives these
 * pairs and decides which item is active, so the camera has to exist before the walker and the
 * items, and the items before the slots.
 */
namespace Knockabout.Content;

/// <summary>The demo scene of the component voxel engine: a walker with a mallet and bombs, among things to break.</summary>
public static class WalkerDemo
{
    /// <summary>
    /// Leaves out the player's layer, so that the ground check does not find the walker's own
    /// capsule and the mallet does not strike it.
    /// </summary>
    private static readonly LayerMask World = LayerMask.Queried.Without(Layers.Player);

    /// <summary>
    /// The trigger starts the swing from Held only, and the clip returns there by itself. The poses
    /// move a part named Mallet, not the held object, which is named "Held Mallet"; its own
    /// position is free for Demo_Weapon to use.
    /// </summary>
    private static readonly AnimatorGraph Strike = new(
        new AnimatorState("Held").When(animator => animator.TakeTrigger("Hit"), "Hit", fade: 0.02f),
        new AnimatorState("Hit", AnimationClip.Once("Hit", 0.4f)
            .Key(0, Pose.Empty.Turn("Mallet", 20).Move("Mallet", 0, 0, 0))
            .Key(0.2f, Pose.Empty.Turn("Mallet", 65, -15).Move("Mallet", -0.15f, 0.1f, 0.2f))
            .Key(1, Pose.Empty.Turn("Mallet", 0).Move("Mallet", 0, 0, 0)).Build()).Then("Held", fade: 0.02f));

    private static readonly Template Bomb = new("Bomb", root =>
    {
        Voxels.Show(root, "RoundBomb");
        root.Layer = Layers.Projectile;
        root.Add<SphereCollider>(sphere => sphere.Radius = 0.15f);
        root.Add<RigidBody>(body => body.AngularDamping = 6);
        var blast = root.Child("Blast");
        // Switched off before the sound is added, so the blast is not heard while the bomb is
        // being built but when the child is switched on.
        blast.SetActive(false);
        blast.AddSoundOnEnable("Blast");
        root.Add<Demo_Bomb>(bomb =>
        {
            bomb.radius = 4;
            bomb.force = 60;
            bomb.overrideMax = 3;
            bomb.triggerDelay = 1.5f;
            // The particles sit on the same child as the sound, so both belong to one explosion.
            bomb.particle = blast.AddParticles(Fx.Blast(2.5f));
        });
    });

    public static void Build(SceneObject scene)
    {
        var ui = DemoStage.Build(
            scene, "W A S D walk, Space jumps, the wheel changes item. Left swings the mallet, right throws the bomb.");
        DemoStage.AddHomeButton(ui);
        ui.Image(Crosshairs.Dot).At(Anchor.Center, 0, 0, 64, 64);
        Voxels.Building(scene.Child("Brick Wall", new(0, 0, 0)), "BrickWall", MaterialLevel.brick);
        Voxels.Building(scene.Child("Shed", new(-7, 0, 6)), "ToolShed", MaterialLevel.tree);
        Voxels.Building(scene.Child("Farmhouse", new(6, 0, 12)), "Farmhouse", MaterialLevel.brick);
        Voxels.Building(scene.Child("Tree", new(-4, 0, 15)), "AppleTree", MaterialLevel.tree);
        Voxels.Prop(scene.Child("Crate", new(3.5f, 0, 2)), "Crate", MaterialLevel.tree, mass: 10);
        Voxels.Prop(scene.Child("Barrel", new(-3.5f, 0, 1)), "Barrel", MaterialLevel.tree, mass: 10);

        var camera = scene.Child("Main Camera").Add<Camera>();
        AddWalker(scene.Child("Walker", new(0, 0, -6)), camera);
        var mallet = Held(camera, "Mallet", weapon =>
        {
            weapon.isHitable = true;
            weapon.hitLayer = World;
            // Slightly longer than the 0.4 of the Hit clip, so a swing can finish before the next
            // one is allowed.
            weapon.fireCycle = 0.45f;
            weapon.hitStrength = 1.5f;
            weapon.hitOffset = 1.4f;
            weapon.hitRadius = 0.7f;
            weapon.Owner.Add<Animator>(animator => animator.Graph = Strike);
        });
        var bomb = Held(camera, "RoundBomb", weapon =>
        {
            weapon.isThrowable = true;
            // The item in the hand is only a picture of the bomb; what flies is a new object from
            // this template, with its own body and fuse.
            weapon.throwingPrefab = Bomb;
            weapon.throwingForce = 13;
            weapon.throwingTorque = 6;
        });

        var slots = ui.Row("Items").At(Anchor.Bottom, 0, 110, 0, 120);
        // The order here is the order of the items in the bar and in the inventory.
        scene.Child("Inventory").Add<Demo_SimpleInventory>().items =
            [Slot(slots, "Mallet", mallet), Slot(slots, "RoundBomb", bomb)];
    }

    private static void AddWalker(SceneObject walker, Camera camera)
    {
        walker.Layer = Layers.Player;
        walker.Child("look");
        var head = walker.Child("head", Vector3.Up * 1.6f);
        // Like look, this child is handed to no component here, so its name is the only thing to
        // find it by; keep both names as they are.
        walker.Child("groundcheck", Vector3.Up * 0.15f);
        // The centre at 0.9 and the height of 1.8 put the feet exactly at the walker's origin,
        // with the head child at 1.6 just below the top. Without friction the body does not cling
        // to walls it is pushed against.
        walker.Add<CapsuleCollider>(body =>
        {
            body.Center = Vector3.Up * 0.9f;
            body.Radius = 0.35f;
            body.Height = 1.8f;
            body.Friction = 0;
        });
        walker.Add<RigidBody>(body =>
        {
            body.Mass = 10;
            body.LinearDamping = 5;
            // Keeps the capsule upright: collisions could otherwise tip it over.
            body.Constraints = BodyConstraints.FreezeRotation;
        });
        walker.Add<Movement>(movement =>
        {
            movement.cam = camera.Transform;
            movement.groundlayer = World;
            // Around the groundcheck child at 0.15, a sphere of 0.2 reaches 0.05 below the feet,
            // enough to touch the ground the walker stands on.
            movement.GroundCheckRadius = 0.2f;
            movement.speed = 230;
            movement.jumpforce = 3500;
            movement.airDrag = 2;
        });
        // Sits on the camera's object and follows the head's transform, so the camera is no child
        // of the walker and can trail it smoothly.
        camera.Owner.Add<CameraController>(controller =>
        {
            controller.head = head.Transform;
            controller.smooth = 12;
        });
    }

    /// <summary>
    /// Sets what both items have in common and then runs configure, whose values win over the
    /// common ones. The object is a child of the camera, so it stays in the lower right of the
    /// view.
    /// </summary>
    private static SceneObject Held(Camera camera, string model, Action<Demo_Weapon> configure)
    {
        var held = camera.Owner.Child($"Held {model}", new(0.6f, -0.48f, 1.1f));
        Voxels.Show(held, model);
        held.Add<Demo_Weapon>(weapon =>
        {
            weapon.mainCamera = camera;
            weapon.posOffset = 0.012f;
            weapon.posSmooth = 0.12f;
            configure(weapon);
        });
        // Comes last, so that everything is in place before the item is put away; it stays hidden
        // until the inventory activates it.
        held.SetActive(false);
        return held;
    }

    /// <summary>
    /// The images are added from back to front: the glass, the highlight and then the picture,
    /// which the highlight would cover if it came later. Nothing has to be switched off along with
    /// the item, hence the empty list.
    /// </summary>
    private static Item Slot(UiRect slots, string model, SceneObject held)
    {
        var slot = slots.Image(Theme.Glass).Sized(120, 120);
        var overlay = slot.Image(Theme.Chosen);
        slot.Image(new PictureSprite(ModelInfo.Load(model).IconPath)).Inset(14);
        return new(overlay, activateObj: [held], deactivateObj: []);
    }
}
