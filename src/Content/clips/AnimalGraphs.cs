/*
 * Builds the animator graphs of flying, four-legged and two-legged animals from poses computed in
 * code. Quadruped and Bird each hand Walker an idle clip and a function that turns two leg steps
 * and a gait into a pose. Walker has Striding sample that function over a cycle, then places the
 * resulting clips at the speeds, scaled by leg length, at which a planted foot does not slide.
 * Flier needs no leg length and only switches between two ways of flapping.
 */
namespace Knockabout.Content;

/// <summary>How animals move. Offsets and paces are in leg lengths, so the clips fit any size.</summary>
public static class AnimalGraphs
{
    private static readonly Gait Walk = new(Seconds: 0.62f, Swing: 26, Hop: 0);
    private static readonly Gait Trot = new(Seconds: 0.4f, Swing: 40, Hop: 0.2f);

    /// <summary>
    /// The head is down from 0.4 to 0.72, which is 2 to 3.6 seconds into the loop, and wavers there
    /// between 44 and 54 degrees. Before and after that it is raised and turned to opposite sides.
    /// </summary>
    private static readonly AnimationClip Grazing = AnimationClip.Looping("Grazing", 5)
        .Key(0, Head(0).Turn("Tail", 0, 0, -20).Move("Body", 0, 0, 0))
        .Key(0.12f, Head(-6, 24).Turn("Tail", 8, 0, 25))
        .Key(0.26f, Head(-4, 22).Turn("Tail", 0, 0, -25).Move("Body", 0, -0.025f, 0))
        .Key(0.4f, Head(52).Turn("Tail", 8, 0, 20))
        .Key(0.48f, Head(44, 5).Move("Body", 0, 0, 0))
        .Key(0.56f, Head(54).Turn("Tail", 0, 0, -20))
        .Key(0.64f, Head(45, -5))
        .Key(0.72f, Head(52).Turn("Tail", 8, 0, 25).Move("Body", 0, -0.025f, 0))
        .Key(0.86f, Head(-4, -20))
        .Build();

    /// <summary>
    /// Depths of 1, 0.6 and 1 make two pecks without the bird straightening up in between. The
    /// Wings(0) keys at 0.68 and 0.9 bracket the double flap, so that the wings are still for the
    /// rest of the loop.
    /// </summary>
    private static readonly AnimationClip Pecking = AnimationClip.Looping("Pecking", 3.2f)
        .Key(0, Peck(0))
        .Key(0.06f, Head(0, 40))
        .Key(0.2f, Head(0, 40))
        .Key(0.26f, Head(0, -35))
        .Key(0.4f, Peck(0).Turn("Head", 0, -35))
        .Key(0.48f, Peck(1))
        .Key(0.53f, Peck(0.6f))
        .Key(0.58f, Peck(1))
        .Key(0.68f, Peck(0).With(Wings(0)))
        .Key(0.76f, Wings(65))
        .Key(0.8f, Wings(15))
        .Key(0.84f, Wings(65))
        .Key(0.9f, Peck(0).With(Wings(0)))
        .Build();

    /// <summary>
    /// Idle tilts the body 35 degrees nose up and beats faster. With neither flag set, the current
    /// state goes on.
    /// </summary>
    public static AnimatorGraph Flier { get; } = new(
        new AnimatorState(AnimalCtrl.IDLE, Flapping(0.32f, pitch: -35)).When(a => a.GetBool(AnimalCtrl.RUN), AnimalCtrl.RUN, 0.4f),
        new AnimatorState(AnimalCtrl.RUN, Flapping(0.45f, pitch: 0)).When(a => a.GetBool(AnimalCtrl.IDLE), AnimalCtrl.IDLE, 0.4f));

    /// <summary>
    /// Diagonal legs share a step, as the right front does with the left hind. The tail's tilt of
    /// Hop * 150 is 0 at a walk and 30 degrees at a trot.
    /// </summary>
    public static AnimatorGraph Quadruped(float legLength) => Walker(Grazing, legLength, (right, left, gait) => Pose.Empty
        .With(Leg("RightFrontLeg", right)).With(Leg("LeftHindLeg", right))
        .With(Leg("LeftFrontLeg", left)).With(Leg("RightHindLeg", left))
        .Turn("Head", MathF.Abs(right.Swing) * 0.2f - 4)
        .Turn("Tail", gait.Hop * 150, 0, right.Swing * 0.5f));

    /// <summary>
    /// Hop is 0 at a walk, which keeps the wings shut. At a trot they open by 0.2 * (120 + 40 * 6)
    /// = 72 degrees as the feet change, and by 24 when the legs pass each other.
    /// </summary>
    public static AnimatorGraph Bird(float legLength) => Walker(Pecking, legLength, (right, left, gait) => Pose.Empty
        .With(Leg("RightLeg", right)).With(Leg("LeftLeg", left))
        .With(Wings(gait.Hop * (120 + MathF.Abs(right.Swing) * 6)))
        .Turn("Body", 0, 0, (right.Lift - left.Lift) * 30)
        .Turn("Head", MathF.Abs(right.Swing) * 0.5f - 8));

    /// <summary>The gait follows the speed really made, whichever of the two the animal intends.</summary>
    private static AnimatorGraph Walker(AnimationClip idle, float legLength, Func<Step, Step, Gait, Pose> pose) => new(
        new AnimatorState(AnimalCtrl.IDLE, idle).When(a => !a.GetBool(AnimalCtrl.IDLE), "Move"),
        new AnimatorState("Move", AnimalCtrl.SPEED,
            (0, AnimationClip.Looping("Stand", Walk.Seconds).Key(0, pose(default, default, Walk)).Build()),
            (Walk.Pace * legLength, Striding(Walk, pose)),
            (Trot.Pace * legLength, Striding(Trot, pose))).When(a => a.GetBool(AnimalCtrl.IDLE), AnimalCtrl.IDLE));

    /// <summary>The right foot pushes from front to back while the left is carried forward; then they change.</summary>
    private static AnimationClip Striding(Gait gait, Func<Step, Step, Gait, Pose> pose)
    {
        // These keys fill only the first half of the cycle, at 0, 0.125, 0.25 and 0.375. Stride
        // supplies the second half with the sides exchanged.
        const int Keys = 4;
        var clip = AnimationClip.Looping("Stride", gait.Seconds);
        for (var i = 0; i < Keys; i++)
        {
            var progress = (float)i / Keys;
            var swing = gait.Swing * (1 - 2 * progress);
            // A leg is one unit long, so tilting it brings the hip down by 1 - cos, or 0.23 at 40
            // degrees. Without this the planted foot would hang above the ground at either end of
            // its push.
            var sag = 1 - float.CosPi(swing / 180);
            var hop = gait.Hop * MathF.Abs(1 - 2 * progress) * 0.5f;
            var carried = new Step(-swing, Lift: 0.25f * float.SinPi(progress));
            clip.Stride(progress / 2, pose(new Step(swing, 0), carried, gait).Move("Body", 0, hop - sag, 0));
        }

        // The sounds come just after the feet change, at 0 and 0.5.
        return clip.Event<AnimalVoice>(0.02f, voice => voice.Step()).Event<AnimalVoice>(0.52f, voice => voice.Step()).Build();
    }

    private static AnimationClip Flapping(float seconds, float pitch)
    {
        // The head cancels the body's pitch and stays level. The legs turn on top of the body: at
        // a pitch of -35 they get 35 and hang straight down, at 0 they trail by 70.
        var body = Head(-pitch).Turn("Body", pitch).Turn("RightLeg", 70 + pitch).Turn("LeftLeg", 70 + pitch);
        return AnimationClip.Looping("Flapping", seconds)
            .Key(0, body.With(Wings(50)).Move("Body", 0, -0.15f, 0))
            .Key(0.45f, body.With(Wings(-38)).Move("Body", 0, 0.15f, 0))
            .Event<AnimalVoice>(0.1f, voice => voice.Step())
            .Build();
    }

    private static Pose Head(float nod, float turn = 0) => Pose.Empty.Turn("Head", nod, turn);

    private static Pose Wings(float raise) => Pose.Empty.Turn("RightWing", 0, 0, raise).Turn("LeftWing", 0, 0, -raise);

    private static Pose Leg(string bone, Step step) => Pose.Empty.Turn(bone, -step.Swing).Move(bone, 0, step.Lift, 0);

    /// <summary>
    /// The legs turn back by as much as the body tips, so they stay upright while it bends.
    /// </summary>
    private static Pose Peck(float depth) =>
        Head(55 * depth).Turn("Body", 35 * depth).Turn("RightLeg", -35 * depth).Turn("LeftLeg", -35 * depth);

    /// <summary>One leg: degrees forward of the vertical, and how far it is drawn up.</summary>
    private readonly record struct Step(float Swing, float Lift);

    /// <summary>
    /// A planted foot sweeps from sin(Swing) ahead to sin(Swing) behind in half a cycle, hence the
    /// 4 in Pace. The walk makes 4 * sin 26° / 0.62, about 2.8 leg lengths a second, or 1.4 metres
    /// a second on legs of half a metre.
    /// </summary>
    private sealed record Gait(float Seconds, float Swing, float Hop)
    {
        /// <summary>The speed at which a planted foot stays where it is.</summary>
        public float Pace => 4 * float.SinPi(Swing / 180) / Seconds;
    }
}
