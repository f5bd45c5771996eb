namespace Knockabout.Content;

/// <summary>The player's weapon holder, and the arms that weapons show in it.</summary>
public static class Hands
{
    private const string Grip = "Grip";

    // The firing arm turns about a point on the bore, so that shots go where it points.
    private const float BoreAboveGrip = 0.1f;

    private static readonly Pose Rest = Held(0, 0, 0);

    private static readonly AnimationClip Breathe = AnimationClip.Looping("Breathe", 3.2f)
        .Key(0, Rest).Key(0.5f, Held(0, -0.004f, 0)).Build();

    private static readonly AnimationClip Bob = AnimationClip.Looping("Bob", 0.72f)
        .Stride(0, Held(0.014f, 0.004f, 0)).Stride(0.25f, Held(0, -0.014f, 0.004f)).Build();

    private static readonly AnimationClip Jump = AnimationClip.Once("Jump", 0.75f)
        .Key(0, Rest).Key(0.2f, Held(0, -0.04f, 0)).Key(0.7f, Held(0, 0.02f, 0)).Key(1, Rest).Build();

    private static readonly AnimationClip Draw = AnimationClip.Once("Draw", 0.3f)
        .Key(0, Held(0.05f, -0.3f, -0.1f)).Key(0.7f, Held(0, 0.01f, 0)).Key(1, Rest)
        .Event<SoundSource>(0.05f, sound => sound.Play()).Build();

    // The jolts fall on the clicks of the reload sound: magazine out, magazine in, bolt.
    private static readonly AnimationClip Reload = AnimationClip.Once("Reload", 2)
        .Key(0, Rest)
        .Key(0.12f, Held(-0.03f, -0.01f, 0).Turn(Grip, -24, -24, -22))
        .Key(0.28f, Held(-0.02f, -0.14f, 0).Turn(Grip, -12, -30, -30))
        .Key(0.45f, Held(-0.03f, -0.07f, 0).Turn(Grip, -20, -26, -26))
        .Key(0.51f, Held(-0.03f, 0, 0).Turn(Grip, -30, -24, -22))
        .Key(0.66f, Held(-0.04f, -0.03f, 0).Turn(Grip, -10, -16, 20))
        .Key(0.74f, Held(-0.04f, -0.03f, -0.06f).Turn(Grip, -14, -16, 24))
        .Key(0.81f, Held(-0.03f, -0.03f, 0.02f).Turn(Grip, -5, -10, 14))
        .Key(1, Rest).Build();

    private static readonly AnimatorGraph Motion = new(
        new AnimatorState("Idle", Breathe).When(IsMoving, "Move").When(HasJumped, "Jump", fade: 0.05f),
        new AnimatorState("Move", Bob).When(animator => !IsMoving(animator), "Idle").When(HasJumped, "Jump", fade: 0.05f),
        new AnimatorState("Jump", Jump).Then("Idle"),
        new AnimatorState("Draw", Draw).Then("Idle"),
        new AnimatorState("Reload", Reload).Then("Idle"));

    /// <summary>Makes a child of the camera the player's hands.</summary>
    public static void GiveTo(CameraFreelookController player, SceneObject hands) => hands.Add<FreeLookWeaponController>(holder =>
    {
        var arm = hands.Child("Fire Arm", new Vector3(0.37f, -0.23f, 0.8f));
        var grip = arm.Child(Grip, new Vector3(0, -BoreAboveGrip, 0));
        holder.fireArmPosition = arm.Transform;
        holder.armPosition = hands.Child("Sighting", new Vector3(0, -0.19f, 0.7f)).Transform;

        // Farther out than an arm would hold it, so that a long gun leaves most of the picture free.
        holder.RangedPosition = grip.Child("Ranged", new Vector3(0, 0, 0.27f)).Transform;
        holder.StablePosition = grip.Child("Stable", new Vector3(0.04f, -0.02f, 0.12f)).Transform;
        holder.ExplosivePosition = grip.Child("Explosive", new Vector3(0.02f, 0.04f, 0.08f)).Transform;

        // Throws go along this anchor: looking straight ahead gives a lob.
        holder.ExplosivePosition.LocalEulerAngles = new Vector3(-20, 0, 0);
        holder.DefaultWeapon = Guns.Pistol;
        player.weaponController = holder;
        player.ArmAnimator = hands.Add<Animator>(animator => animator.Graph = Motion);
        hands.AddSound("WeaponDraw", sound => sound.Range = 0);
    });

    /// <summary>A right hand on the model's origin, and a left one on its point "Support" if it has one.</summary>
    internal static SceneObject AddArms(SceneObject model, ModelInfo info)
    {
        var arms = model.Child("Arms");
        AddArm(arms, Vector3.Zero, pitch: -33, yaw: -22, roll: 0);
        if (info.HasPoint("Support"))
            AddArm(arms, info.Point("Support"), pitch: -40, yaw: 34, roll: 40);
        arms.SetActive(false);
        return arms;
    }

    internal static void AddArm(SceneObject arms, Vector3 hand, float pitch, float yaw, float roll)
    {
        var arm = arms.Child("Arm", hand);
        arm.Transform.LocalEulerAngles = new Vector3(pitch, yaw, roll);
        Voxels.Show(arm, "FirstPersonArm");
    }

    private static Pose Held(float x, float y, float z) => Pose.Empty.Move(Grip, x, y, z);

    private static bool IsMoving(Animator animator) => animator.GetBool("isMoving");

    private static bool HasJumped(Animator animator) => animator.TakeTrigger("jump");
}
