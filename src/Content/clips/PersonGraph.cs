/*
 * Assembles the one animator graph that people use, from three layers that each have their own
 * states. The whole-body layer follows speed, jumping and falling through parameters, while the
 * gun layer follows a stance number. Falling, the get-ups and the actions of the weapon layer have
 * no transition leading in, so they play only when started by name from outside.
 */
namespace Knockabout.Content;

/// <summary>A person's animator: the whole body, then swings, throws and reloads, then the stance with a gun.</summary>
public static class PersonGraph
{
    private const float Easing = 0.14f;

    public static readonly AnimatorGraph Graph = new(WholeBody(), Weapon(), Gun());

    /// <summary>
    /// Speeds are paces times leg length: the walk sits at 2.85 * 0.7, about 2 metres a second. The
    /// length of a cycle and its pace belong together, so change both or the feet slide. Backward
    /// cannot jump or drop by itself; it first returns to Move, which can.
    /// </summary>
    private static AnimatorLayer WholeBody() => new(
        new AnimatorState("Move", "Speed",
                (0, BipedClips.Idle),
                (BipedClips.WalkPace * Biped.LegLength, WithSteps(BipedClips.Walking(0.68f))),
                (BipedClips.RunPace * Biped.LegLength, WithSteps(BipedClips.Running(0.56f))),
                (BipedClips.SprintPace * Biped.LegLength, WithSteps(BipedClips.Running(0.4f, lean: 22))))
            .FallsWhenDown()
            .When(a => a.GetBool("Jump"), "Jump", 0.08f)
            .When(a => a.GetBool("FreeFall"), "InAir", 0.2f)
            .When(a => a.GetBool("Backward") && Landed(a), "Backward"),
        new AnimatorState("Backward", WithSteps(BipedClips.Running(0.5f, lean: -2).Reversed()))
            .FallsWhenDown()
            .When(a => !a.GetBool("Backward") || !Landed(a), "Move"),
        new AnimatorState("Jump", BipedClips.Jump).FallsWhenDown().Then("Move", 0.1f, at: 0.3f, Landed).Then("InAir", 0.3f),
        new AnimatorState("InAir", BipedClips.InAir).FallsWhenDown().When(Landed, "Move", 0.1f),
        new AnimatorState("Falling", BipedClips.Falling).When(a => !a.GetBool("Dragging"), "Fall", 0.6f),
        new AnimatorState("Fall", BipedClips.Fall),
        new AnimatorState("GetUpBack", BipedClips.GetUpBack).FallsWhenDown().Then("Move", 0.2f, at: 0.9f),
        new AnimatorState("GetUpFace", BipedClips.GetUpFace).FallsWhenDown().Then("Move", 0.2f, at: 0.9f));

    /// <summary>
    /// Weight 0 means that the layer does not show until something raises it. Loop goes on punching
    /// while Attack is set, and the throw and the reload end in Done by themselves.
    /// </summary>
    private static AnimatorLayer Weapon() => new(
        new AnimatorState("Done") { Behaviour = new attackCompleted() },
        new AnimatorState("Hold", WeaponClips.ThrowHold),
        new AnimatorState("HoldAttack", WeaponClips.ThrowAttack).Then("Done"),
        new AnimatorState("Loop", WeaponClips.Punching).Then("Done", at: 0.75f, condition: a => !a.GetBool("Attack")),
        new AnimatorState("Reload", WeaponClips.Reload).Then("Done"))
    { Weight = 0, Easing = Easing };

    private static AnimatorLayer Gun() => new(
        Stance(GunStance.None, null),
        Stance(GunStance.Carrying, WeaponClips.Carry),
        Stance(GunStance.Aiming, WeaponClips.RifleAim),
        Stance(GunStance.Firing, WeaponClips.RifleAttack));

    /// <summary>
    /// Links the state to every other member of the enum by name, so each member needs a state in
    /// Gun. The comparison is exact: the parameter must be set to the whole number, as a value in
    /// between matches nothing.
    /// </summary>
    private static AnimatorState Stance(GunStance stance, AnimationClip? clip) =>
        Enum.GetValues<GunStance>().Where(other => other != stance).Aggregate(
            new AnimatorState(stance.ToString(), clip),
            (state, other) => state.When(a => a.GetFloat("GunStance") == (int)other, other.ToString(), Easing));

    /// <summary>
    /// Down must be cleared before a get-up starts, or the get-up goes straight back to Fall.
    /// </summary>
    private static AnimatorState FallsWhenDown(this AnimatorState state) => state.When(a => a.GetBool("Down"), "Fall", 0.1f);

    /// <summary>
    /// Grounded alone would not do: with Jump still set, Jump would lead to Move and Move back to
    /// Jump.
    /// </summary>
    private static bool Landed(Animator animator) => animator.GetBool("Grounded") && !animator.GetBool("Jump");

    /// <summary>
    /// The feet land at 0 and 0.5, and still do so in a reversed cycle.
    /// </summary>
    private static AnimationClip WithSteps(ClipBuilder gait) =>
        gait.Event<CharacterSounds>(0, sounds => sounds.Step()).Event<CharacterSounds>(0.5f, sounds => sounds.Step()).Build();
}
