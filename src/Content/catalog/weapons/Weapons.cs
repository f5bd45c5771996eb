namespace Knockabout.Content;

/// <summary>
/// What every weapon's template has: a body that can be dragged and selected, and below it an animated "Model" that
/// holds the meshes, one child for each part, and the player's arms. The model is the name without its spaces.
/// </summary>
public static class Weapons
{
    private const float TypicalMass = 2.5f;

    public static Template Gun<T>(string name, Action<T> tune) where T : GunController, new() =>
        Make<T>(name, WeaponController.AttachCategories.Ranged, gun =>
        {
            var info = gun.ModelInfo();

            // Beside the model, not in it: the kick must not throw the aim off.
            gun.Muzzle = gun.Owner.Child("Muzzle", info.Point("Muzzle")).Transform;
            gun.ModelAnimator = gun.Model().Add<Animator>(animator => animator.Graph = Kicks.Light);
            gun.thumbSprite = new PictureSprite(info.IconPath);
            gun.ATMode = ATMode.Arm;
            gun.useIK = true;
            gun.tpsPreparingTime = 0.3f;
            gun.vibrateForce = 60;
            gun.rewardReload = false;
            tune(gun);
        });

    public static Template Melee<T>(string name, Action<T> tune) where T : WeaponController, new() =>
        Make(name, WeaponController.AttachCategories.Stable, tune);

    /// <summary>The weapon comes with its blast; give that its values with <see cref="Blasts"/>.</summary>
    public static Template Explosive<T>(string name, Action<T> tune) where T : ExplosiveController, new() =>
        Make<T>(name, WeaponController.AttachCategories.Explosive, explosive =>
        {
            explosive.Blast = explosive.Owner.Add<ExploisionObject>();
            tune(explosive);
        });

    public static SceneObject Model(this WeaponController weapon) => weapon.Transform.Find("Model")!.Owner;

    /// <summary>A row of a menu tab.</summary>
    public static void Add(this MenuTab tab, Template weapon, ShapeColor color = ShapeColor.none, bool locked = false) =>
        tab.Add(weapon.Name, weapon, Content.ModelInfo.Titled(weapon.Name).Name, color, locked);

    public static ModelInfo ModelInfo(this WeaponController weapon) => Content.ModelInfo.Titled(weapon.Owner.Name);

    private static Template Make<T>(string name, WeaponController.AttachCategories anchor, Action<T> tune)
        where T : WeaponController, new() => new(name, root =>
    {
        var info = Content.ModelInfo.Titled(name);
        var model = root.Child("Model");
        foreach (var part in info.Parts)
            Voxels.Show(model.Child(part.Name, part.Pivot), info.Name, part.Name);

        root.Tag = Tags.Weapon;
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (info.Centre, info.Size));
        root.Add<SpawnObjectBehavior>();
        MakeSelectable(root, anchor);
        root.Add<T>(weapon =>
        {
            weapon.rb = root.Add<RigidBody>(body => (body.Mass, body.AngularDamping) = (TypicalMass, 1));
            weapon.attachCategories = anchor;
            weapon.arms = Hands.AddArms(model, info);
            weapon.crosshair = Crosshairs.Cross;
            weapon.attackSpriteUi = Icons.Attack;
            tune(weapon);
        });
    });

    private static void MakeSelectable(SceneObject root, WeaponController.AttachCategories anchor)
    {
        var kind = anchor switch
        {
            WeaponController.AttachCategories.Ranged => Interaction.Ranged,
            WeaponController.AttachCategories.Explosive => Interaction.Explosive,
            _ => Interaction.Stable,
        };
        InteractionObject selectable = kind == Interaction.Explosive ? root.Add<ExplosiveObject>() : root.Add<WeaponeInteraction>();
        (selectable.objectName, selectable.interact, selectable.reward) = (root.Name, kind, false);
    }
}
