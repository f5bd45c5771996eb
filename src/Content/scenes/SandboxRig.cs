/*
 * Wires up a map's touch, selection and spawning components under one scene object and puts their
 * menus on a shared canvas. The spawn button comes from the caller, so the HUD has to be built
 * before this runs.
 */
namespace Knockabout.Content;

/// <summary>A map's touch layer, spawning and selection, with their menus.</summary>
public static class SandboxRig
{
    /// <summary>
    /// Used for both touches and selection, so that the two agree on which layers a ray passes
    /// through.
    /// </summary>
    private static readonly LayerMask Touchable =
        LayerMask.Queried.Without(Layers.Player, Layers.FirstPerson, Layers.Projectile, Layers.Fragment, Layers.BuildPreview);

    public static void Build(SceneObject scene, ButtonClick spawnButton)
    {
        var managers = scene.Child("Sandbox");
        var menus = scene.Child("Menus").Canvas(CanvasOrder.Menus);

        managers.Add<TouchEventManager>();
        managers.Add<TouchInteractiveManager>(touch =>
        {
            touch.hitMask = Touchable;
            touch.holdJoint = managers.Child("Holder").Add<SpringJoint>();
        });
        managers.Add<InteractionManager>(selection =>
        {
            selection.rayCastInteractiveMask = Touchable;
            InteractionMenus.AddLookButton(menus, selection);
            selection.UI = InteractionMenus.Build<InteractiveMenuDirect>(menus).Hidden();
        });
        managers.Add<SpawnObjectManager>(spawner =>
        {
            spawner.showSpawnPanelButton = spawnButton;
            // Built along with the map but left inactive, so the menu is not open at the start.
            spawner.panel = SpawnMenus.Build<SpawnPanelDirect>(menus).Hidden();
            spawner.guideObject = SpawnGuide.Build(scene, spawner);
        });
    }
}
