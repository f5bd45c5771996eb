namespace Knockabout.Content;

/// <summary>
/// The bone names of a two-legged figure, and shorthands for posing one. Lengths are those of a person; an animator's
/// <see cref="Animator.OffsetScale"/> fits them to other sizes.
/// </summary>
public static class Biped
{
    public const string Hips = "Hips";
    public const string Body = "Body";
    public const string Head = "Head";

    /// <summary>The height of a person's hip joints, in metres.</summary>
    public const float LegLength = 0.7f;

    private const float BoneLength = 0.3f;

    /// <summary>
    /// Poses hips and legs, and lowers the hips until the lower foot is on the ground. A leg is given as how far the
    /// thigh swings forward of the vertical, how far the knee bends and how far the toes point down.
    /// </summary>
    public static Pose Legs((float Swing, float Knee, float Toes) right, (float Swing, float Knee, float Toes) left,
        float lean = 0, float lift = 0, float forward = 0) => Pose.Empty
        .Turn(Hips, lean)
        .Move(Hips, 0, MathF.Max(Reach(right), Reach(left)) - (2 * BoneLength) + lift, forward)
        .Leg("Right", right, lean)
        .Leg("Left", left, lean);

    public static Pose Trunk(this Pose pose, float bend, float twist = 0, float nod = 0) =>
        pose.Turn(Body, bend, twist).Turn(Head, nod, -twist * 0.85f);

    /// <summary>Raises the arm forward, bends the elbow, spreads the arm sideways and swings it across the chest.</summary>
    public static Pose RightArm(this Pose pose, float raise, float elbow, float spread = 5, float across = 0, float wrist = 0) =>
        pose.Turn("RightArm", -raise, -across, spread).Turn("RightForeArm", -elbow).Turn("RightHand", wrist);

    public static Pose LeftArm(this Pose pose, float raise, float elbow, float spread = 5, float across = 0, float wrist = 0) =>
        pose.With(Pose.Empty.RightArm(raise, elbow, spread, across, wrist).Mirrored());

    public static Pose Arms(this Pose pose, float raise, float elbow, float spread = 5, float across = 0) =>
        pose.RightArm(raise, elbow, spread, across).LeftArm(raise, elbow, spread, across);

    private static Pose Leg(this Pose pose, string side, (float Swing, float Knee, float Toes) leg, float lean) => pose
        .Turn(side + "UpLeg", -leg.Swing - lean)
        .Turn(side + "Leg", leg.Knee)
        .Turn(side + "Foot", leg.Swing - leg.Knee + leg.Toes);

    private static float Reach((float Swing, float Knee, float Toes) leg) =>
        (BoneLength * (float.CosPi(leg.Swing / 180) + float.CosPi((leg.Swing - leg.Knee) / 180)))
        + (0.1f * MathF.Abs(float.SinPi(leg.Toes / 180)));
}
