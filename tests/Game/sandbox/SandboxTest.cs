/*
 * Gives the sandbox tests a running game on a bare map, with shortcuts to its managers and helpers
 * for touching the screen. The constructor loads the map and lets it settle, so a test starts with
 * the player in place. Touch presses and keeps holding, Lift ends it, and Tap does both at a point
 * in the world.
 */
namespace Knockabout.Tests;

/// <summary>An empty map whose player stands at the origin and looks along z.</summary>
public abstract class SandboxTest : InterfaceTest
{
    protected SandboxTest() : base(new RuntimeOptions { Scenes = [new("Empty", Build)] })
    {
        Scenes.LoadNow(0);
        RunSeconds(0.5f);
    }

    protected static GameManager Game => GameManager.Instance;

    protected static SpawnObjectManager Spawner => SpawnObjectManager.Instance;

    protected static InteractionManager Interactions => InteractionManager.Instance;

    /// <summary>
    /// Holds for the camera's present pose, so it has to be worked out again after the player
    /// moves.
    /// </summary>
    protected static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    protected static SceneObject Box(Vector3 position, float size = 0.6f)
    {
        var box = new SceneObject("Box") { Transform = { Position = position } };
        // The collider sits on a child, so code that hits it must look up through the parents to
        // find what a test added to the box.
        box.Child("Shape").Add<BoxCollider>(shape => shape.Size = new Vector3(size));
        return box;
    }

    protected void Touch(Vector2 point, int frames = 1)
    {
        Runtime.InputQueue.MoveMouseTo(point);
        Runtime.InputQueue.Press(Key.MouseLeft);
        RunFrames(frames);
    }

    protected void Lift() => Up(Key.MouseLeft);

    protected void Tap(Vector3 point, int frames = 1)
    {
        Touch(OnScreen(point), frames);
        Lift();
    }

    /// <summary>Sits through the rewarded ad that is open.</summary>
    protected void WatchAd()
    {
        RunSeconds(2.1f);
        Click("Claim reward");
    }

    private static void Build(SceneObject scene)
    {
        // The slab is 2 m thick and centred 1 m down, which puts its surface at height 0.
        var ground = scene.Child("Ground", Vector3.Down);
        (ground.Tag, ground.Layer) = (Tags.Ground, Layers.Ground);
        ground.Add<BoxCollider>().Size = new Vector3(200, 2, 200);
        MapRig.Build(scene, Vector3.Zero);
    }

    protected sealed class Seat : InteractionObject, IRide
    {
        /// <summary>
        /// Unlocked by default; a test can lock it in the Add callback, which runs after this
        /// constructor.
        /// </summary>
        public Seat() => (interact, reward) = (Interaction.Car, false);

        public bool IsTaken { get; private set; }

        public override void TakeControl()
        {
            IsTaken = true;
            Game.CarControllerActive(this);
        }

        public void ReleaseControl() => IsTaken = false;
    }
}
