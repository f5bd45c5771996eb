/*
 * Builds two animator graphs once, in static fields, each with its own WholeBody layer and an arm
 * layer above it. States name their successors as strings, so a state's name and the transitions
 * leading to it have to change together. The bools and the trigger tested here must be set from
 * outside the graph, while the gait clips call back into a TitanGait. Key times are fractions of a
 * clip's length, so a new length moves its poses and events too.
 */
using static Knockabout.Content.Biped;

namespace Knockabout.Content;

/// <summary>The titans' animators: a person's gait at a giant's pace, and above it a cannon arm or a sword arm.</summary>
public static class TitanGraph
{
    /// <summary>The height of a titan's hip joints, in metres.</summary>
    public const float LegLength = 4.8f;

    public const string Chop = "Chop";
    public const string Sweep = "Sweep";

    /// <summary>
    /// Sets both the length of the walking clips and WalkSpeed, which comes to 1.94 × 4.8 / 1.6 =
    /// 5.82 metres a second, so the stride and the blend speed change together.
    /// </summary>
    private const float CycleSeconds = 1.6f;

    /// <summary>A walking cycle covers 1.94 leg lengths.</summary>
    private const float WalkSpeed = 1.94f * LegLength / CycleSeconds;

    private static readonly Pose Braced = Legs((9, 16, 0), (3, 14, 0));
    private static readonly Pose Aiming = Pose.Empty.Trunk(2, twist: -12).RightArm(72, 16, spread: 4, across: -12);
    /// <summary>
    /// Serves as the Hold pose and as the first key of both slashes, so a blow starts exactly where
    /// the held sword is.
    /// </summary>
    private static readonly Pose SwordRaised = Sworded(bend: -8, twist: 22, raise: 160, elbow: 35, across: -25, wrist: 15);

    /// <summary>
    /// Static fields are initialised in textual order, and the layers read Braced, Aiming and
    /// SwordRaised, so both graphs must stay below those poses.
    /// </summary>
    public static readonly AnimatorGraph Gunner = new(WholeBody(), CannonArm());

    public static readonly AnimatorGraph Swordsman = new(WholeBody(), SwordArm());

    /// <summary>
    /// A titan that drops while backing up goes by way of Move, whose own FreeFall condition then
    /// leads to Aloft. Fall has no transition out, so a dead titan stays down.
    /// </summary>
    private static AnimatorLayer WholeBody() => new(
        Mortal(new("Move", "Speed", (0, Idle()), (WalkSpeed, Gait().Build())))
            .When(a => a.GetBool("Jump") || a.GetBool("FreeFall"), "Aloft", 0.25f)
            .When(a => a.GetBool("Backward"), "Backward", 0.3f),
        Mortal(new("Backward", Gait(backward: true).Build()))
            .When(a => !a.GetBool("Backward") || a.GetBool("FreeFall"), "Move", 0.3f),
        Mortal(new("Aloft", Aloft())).When(a => a.GetBool("Grounded") && !a.GetBool("Jump"), "Land", 0.08f),
        Mortal(new("Land", Land())).Then("Move", 0.3f, at: 0.5f),
        new AnimatorState("Fall", BipedClips.Fall));

    /// <summary>
    /// All three states are Armed, so a shot can interrupt even a running Recoil. Recoil ends in
    /// Aim, which drops to Rest by itself if Attack is off by then.
    /// </summary>
    private static AnimatorLayer CannonArm() => new(
        Armed(new("Rest", AnimationClip.Looping("Ready", 1).Key(0, Pose.Empty.RightArm(2, 72, spread: 10, across: -8)).Build()))
            .When(a => a.GetBool("Attack"), "Aim", 0.12f),
        Armed(new("Aim", AnimationClip.Looping("Aim", 1).Key(0, Aiming).Build())).When(a => !a.GetBool("Attack"), "Rest", 0.5f),
        Armed(new("Recoil", Recoil())).Then("Aim"));

    /// <summary>
    /// No condition leads to Hold, Chop or Sweep, so they have to be started by name from outside;
    /// a slash then returns to Rest by itself. Chop lowers the arm from 115 through 72 to 55, while
    /// Sweep carries it across from -45 through 10 to 50.
    /// </summary>
    private static AnimatorLayer SwordArm() => new(
        new AnimatorState("Rest"),
        new AnimatorState("Hold", AnimationClip.Looping("Hold", 1).Key(0, SwordRaised).Build()),
        Slash(Chop, Sworded(14, 0, 115, 10, 5, 45), Sworded(32, -20, 72, 4, 0, 72), Sworded(36, -24, 55, 4, 5, 66)),
        Slash(Sweep, Sworded(12, 30, 85, 10, -45, 80), Sworded(24, -12, 70, 4, 10, 76), Sworded(20, -48, 66, 12, 50, 70)))
    { Weight = 0, Easing = 0.16f };

    private static AnimatorState Mortal(AnimatorState state) => state.When(a => a.GetBool("Dead"), "Fall", 0.6f);

    private static AnimatorState Armed(AnimatorState state) => state.When(a => a.TakeTrigger("Recoil"), "Recoil", 0.08f);

    private static AnimationClip Idle() => AnimationClip.Looping("Idle", 6)
        .Key(0, Braced.Trunk(0).Arms(4, 24, spread: 9))
        .Key(0.25f, Legs((13, 24, 0), (7, 22, 0)).Trunk(4, twist: -5, nod: 10).Arms(9, 30, spread: 12))
        .Key(0.5f, Braced.Trunk(0).Arms(4, 24, spread: 9))
        .Key(0.75f, Legs((13, 24, 0), (7, 22, 0)).Trunk(4, twist: 5, nod: 10).Arms(9, 30, spread: 12))
        .Build();

    /// <summary>
    /// Returns the builder unbuilt, so callers finish it with Build. The footfalls are half a
    /// cycle, or 0.8 seconds, apart.
    /// </summary>
    private static ClipBuilder Gait(bool backward = false)
    {
        var walk = BipedClips.Walking(CycleSeconds)
            .Stride(0, Pose.Empty.Trunk(4, twist: 8).RightArm(-18, 22, spread: 10).LeftArm(22, 36, spread: 10))
            .Stride(0.25f, Pose.Empty.Turn(Body, 6, 0, -3).Arms(2, 26, spread: 12));
        // The events are added after Reversed, so their times count in the backward cycle, where
        // the left foot reports first.
        return backward
            ? walk.Reversed().Event<TitanGait>(0, gait => gait.LeftStep()).Event<TitanGait>(0.5f, gait => gait.RightStep())
            : walk.Event<TitanGait>(0, gait => gait.RightStep()).Event<TitanGait>(0.5f, gait => gait.LeftStep());
    }

    private static AnimationClip Aloft() => AnimationClip.Looping("Aloft", 2.4f)
        .Key(0, Legs((38, 62, 25), (2, 26, 35), lean: 6, lift: 0.03f).Trunk(4).Arms(8, 34, spread: 26))
        .Key(0.5f, Legs((30, 54, 25), (8, 34, 35), lean: 6, lift: 0.03f).Trunk(6).Arms(14, 28, spread: 31))
        .Build();

    private static AnimationClip Land() => AnimationClip.Once("Land", 0.6f)
        .Key(0, Braced.Trunk(6).Arms(10, 30, spread: 24))
        .Key(0.3f, Legs((52, 86, 0), (40, 82, 0), lean: 12).Trunk(16, nod: -14).Arms(24, 44, spread: 20))
        .Key(1, Braced.Trunk(2).Arms(4, 24, spread: 9))
        .Build();

    /// <summary>
    /// Starts and ends in Aiming so that it joins the Aim state without a jump; the kick peaks at
    /// 0.2 × 0.7 = 0.14 seconds.
    /// </summary>
    private static AnimationClip Recoil() => AnimationClip.Once("Recoil", 0.7f)
        .Key(0, Aiming)
        .Key(0.2f, Pose.Empty.Trunk(-7, twist: 10).RightArm(48, 52, spread: 8, across: 8))
        .Key(1, Aiming)
        .Build();

    /// <summary>From the raised sword through three poses: on its way, at the target, and followed through.</summary>
    private static AnimatorState Slash(string name, Pose falling, Pose striking, Pose spent) => new AnimatorState(name,
        AnimationClip.Once(name, 0.7f).Key(0, SwordRaised).Key(0.2f, falling).Key(0.36f, striking).Key(0.6f, spent).Key(1, spent)
            .Build())
        .Then("Rest", 0.45f, at: 0.8f);

    /// <summary>
    /// The head nods by half the bend in the opposite direction, and the left arm swings with the
    /// twist: SwordRaised, with bend -8 and twist 22, gets a nod of 4 and a left arm at 22.
    /// </summary>
    private static Pose Sworded(float bend, float twist, float raise, float elbow, float across, float wrist) => Pose.Empty
        .Trunk(bend, twist, nod: -bend / 2)
        .RightArm(raise, elbow, spread: 6, across)
        .LeftArm(twist, 45, spread: 22)
        .Turn("Sword", wrist);
}
