/*
 * Holds the key-framed clips of a two-legged figure, written as poses with the shorthands of
 * Biped. Key times are fractions of a clip's length, so changing its seconds changes the tempo and
 * leaves the poses alone. Walking and Running return open builders, to which PersonGraph adds
 * footsteps and Lumbering adds a hunch before closing them with Build. The other clips are
 * finished, and PersonGraph and MonsterGraph share the sprawl and the get-ups.
 */
using static Knockabout.Content.Biped;

namespace Knockabout.Content;

/// <summary>How a two-legged figure stands, moves, falls and gets up.</summary>
public static class BipedClips
{
    /// <summary>The speeds, in leg lengths a second, at which the gaits' feet do not slide.</summary>
    public const float WalkPace = 2.85f, RunPace = 7.6f, SprintPace = 13;

    /// <summary>
    /// Has to stay above the clips that use it, because static fields are initialised in the order
    /// in which they are written. Both get-ups end in this pose and Idle begins with it, so a
    /// figure that has risen passes smoothly into standing.
    /// </summary>
    private static readonly Pose Standing = Legs((2, 4, 0), (2, 4, 0)).Trunk(0).Arms(0, 10);

    /// <summary>
    /// Two movements run side by side: the body breathes and sways on the quarter keys, while the
    /// head has times of its own, listed after them. The quarter keys turn Body directly because
    /// Trunk would key the head too and disturb its glances. Each glance is held for 0.15 of the
    /// loop, about a second.
    /// </summary>
    public static readonly AnimationClip Idle = AnimationClip.Looping("Idle", 7)
        .Key(0, Standing)
        .Key(0.25f, Legs((5, 10, 0), (5, 10, 0)).Turn(Body, 2, 3).Arms(3, 16, spread: 7))
        .Key(0.5f, Legs((2, 4, 0), (2, 4, 0)).Turn(Body, -1).Arms(0, 10))
        .Key(0.75f, Legs((5, 10, 0), (5, 10, 0)).Turn(Body, 2, -3).Arms(3, 16, spread: 7))
        .Key(0.14f, Pose.Empty.Turn(Head, 0))
        .Key(0.21f, Pose.Empty.Turn(Head, -3, 26))
        .Key(0.36f, Pose.Empty.Turn(Head, -3, 28))
        .Key(0.44f, Pose.Empty.Turn(Head, 2))
        .Key(0.62f, Pose.Empty.Turn(Head, 0))
        .Key(0.69f, Pose.Empty.Turn(Head, 2, -22, 4))
        .Key(0.84f, Pose.Empty.Turn(Head, 2, -24, 4))
        .Key(0.92f, Pose.Empty.Turn(Head, 0))
        .Build();

    /// <summary>
    /// Carries no footstep events, since the builder is closed as it comes. PersonGraph makes its
    /// own cycle of the same length with sounds on it.
    /// </summary>
    public static readonly AnimationClip Walk = Walking(0.68f).Build();

    /// <summary>
    /// Silent like Walk, and takes the default lean of 10 degrees.
    /// </summary>
    public static readonly AnimationClip Run = Running(0.56f).Build();


    /// <summary>
    /// Covers only the leap itself, from push-off to one knee drawn up, with the opposite arm
    /// raised for balance. Legs would keep the lower foot on the ground, so lift has to raise the
    /// hips clear of it.
    /// </summary>
    public static readonly AnimationClip Jump = AnimationClip.Once("Jump", 0.4f)
        .Key(0, Legs((10, 20, 30), (-10, 15, 40), lift: 0.02f).Trunk(8).Arms(20, 40, spread: 15))
        .Key(1, Legs((65, 95, 20), (-12, 45, 55), lift: 0.08f).Trunk(2, nod: -8).RightArm(-35, 45, 25).LeftArm(110, 45, 20))
        .Build();

    /// <summary>
    /// A single key is enough for movement, because Stride adds the mirrored pose half a cycle
    /// later. The unequal legs and arms thus trade places every 0.35 seconds.
    /// </summary>
    public static readonly AnimationClip InAir = AnimationClip.Looping("InAir", 0.7f)
        .Stride(0, Legs((35, 55, 15), (5, 30, 30), lift: 0.04f).Trunk(6, nod: 8).RightArm(5, 30, 65).LeftArm(25, 35, 85))
        .Build();

    /// <summary>The flailing of someone who is carried off.</summary>
    public static readonly AnimationClip Falling = AnimationClip.Looping("Falling", 0.6f)
        .Stride(0, Legs((60, 80, 20), (-15, 25, 30)).Trunk(5, twist: 15).RightArm(-20, 30, 70).LeftArm(70, 70, 60))
        .Build();

    /// <summary>The sprawl that slack muscles pull toward.</summary>
    public static readonly AnimationClip Fall = AnimationClip.Looping("Fall", 1)
        .Key(0, Legs((38, 62, 10), (16, 40, 20)).Trunk(12, nod: -8).RightArm(50, 45, spread: 70).LeftArm(25, 30, spread: 80))
        .Build();

    /// <summary>
    /// A lean of -90 lays the figure on its back. A thigh's swing is measured from the vertical,
    /// not from the hips, so 92 degrees stretches the legs out flat. The first three keys set the
    /// hips' height by hand, since Legs assumes that the feet bear the weight, which is true only
    /// from the squat at 0.62 on.
    /// </summary>
    public static readonly AnimationClip GetUpBack = AnimationClip.Once("GetUpBack", 1.35f)
        .Key(0, Legs((92, 6, -70), (92, 6, -70), lean: -90, lift: 0.02f).Move(Hips, 0, -0.59f, 0).Trunk(0).Arms(0, 10, 25))
        .Key(0.28f, Legs((128, 88, -5), (118, 65, -20), lean: -42).Move(Hips, 0, -0.59f, 0).Trunk(24, nod: 16).Arms(-50, 12, 18))
        .Key(0.44f, Legs((122, 128, 0), (116, 115, 0), lean: -5).Move(Hips, 0, -0.5f, 0).Trunk(30, nod: -5).Arms(10, 15, 25))
        .Key(0.62f, Legs((84, 122, 0), (80, 112, 0), lean: 24, forward: -0.06f).Trunk(24, nod: -25).Arms(85, 30, 12))
        .Key(0.84f, Legs((32, 52, 0), (30, 50, 0), lean: 14, forward: -0.04f).Trunk(12, nod: -12).Arms(25, 30, 12))
        .Key(1, Standing)
        .Build();

    /// <summary>
    /// Starts with the hips leaning 90 degrees forward and the legs flat behind, hence the swing of
    /// -88. The arms push the chest up, the knees come under the body, and at 0.66 one foot is set
    /// ahead of the other to rise from. Until the knees have taken the weight, the hips' height is
    /// set by hand as in GetUpBack.
    /// </summary>
    public static readonly AnimationClip GetUpFace = AnimationClip.Once("GetUpFace", 1.35f)
        .Key(0, Legs((-88, 4, 150), (-88, 4, 150), lean: 90).Move(Hips, 0, -0.58f, 0).Trunk(0, nod: -15).Arms(10, 115, 30))
        .Key(0.26f, Legs((-48, 45, 120), (-48, 45, 120), lean: 66).Move(Hips, 0, -0.43f, 0).Trunk(-2, nod: -25).Arms(85, 25, 14))
        .Key(0.46f, Legs((20, 112, 80), (8, 100, 85), lean: 72).Move(Hips, 0, -0.33f, -0.05f)
            .Trunk(12, nod: -35).Arms(95, 10, 10))
        .Key(0.66f, Legs((84, 108, 0), (5, 95, 60), lean: 30).Trunk(16, nod: -22).RightArm(45, 60).LeftArm(35, 25, 15))
        .Key(0.85f, Legs((34, 46, 0), (6, 42, 15), lean: 12).Trunk(10, nod: -10).Arms(15, 25, 10))
        .Key(1, Standing)
        .Build();

    /// <summary>One walking cycle, open for events: the feet land at 0 and at 0.5.</summary>
    public static ClipBuilder Walking(float seconds) => AnimationClip.Looping("Walk", seconds)
        .Stride(0, Legs((33, 4, -14), (-25, 18, 25), lean: 2).Trunk(2, twist: 7).RightArm(-28, 14).LeftArm(28, 34))
        .Stride(0.125f, Legs((24, 18, 0), (-12, 52, 45), lean: 2))
        .Stride(0.25f, Legs((3, 8, 0), (24, 68, 22), lean: 2).Trunk(4, nod: -2).Arms(0, 20, spread: 7))
        .Stride(0.375f, Legs((-14, 6, 4), (37, 36, -4), lean: 2));

    /// <summary>One running cycle, open for events: the feet land at 0 and at 0.5.</summary>
    public static ClipBuilder Running(float seconds, float lean = 10) => AnimationClip.Looping("Run", seconds)
        .Stride(0, Legs((42, 18, -8), (-24, 88, 95), lean).Trunk(5, 10, -lean).RightArm(-36, 75, 12).LeftArm(45, 90, 8))
        .Stride(0.13f, Legs((16, 42, 0), (14, 118, 90), lean).Trunk(8, 0, -lean).Arms(5, 80, spread: 12))
        .Stride(0.27f, Legs((-30, 12, 35), (62, 96, 30), lean))
        .Stride(0.39f, Legs((-42, 45, 80), (62, 44, 0), lean, lift: 0.12f)
            .Trunk(3, -14, -lean).RightArm(62, 95, 8).LeftArm(-52, 70, 12));
}
