using static Knockabout.Content.Biped;

namespace Knockabout.Content;

/// <summary>
/// How monsters move. A blow lands at the moment it is dealt, so each attack is two clips: a threat, held while the
/// monster waits in reach, and a strike that starts from it and hits within a tenth of a second.
/// </summary>
public static class MonsterClips
{
    private const string Jaw = "Jaw";
    private const string Tail = "Tail";

    private static readonly Pose Crouching = Legs((16, 30, 0), (16, 30, 0), lean: 4);
    private static readonly Pose Braced = Legs((34, 40, 0), (-8, 26, 0));
    private static readonly Pose Lunging = Legs((62, 70, 0), (-24, 24, 20), lean: 22, forward: 0.22f);

    public static readonly AnimationClip Lurk = AnimationClip.Looping("Lurk", 3.2f)
        .Stride(0, Crouching.Turn(Body, 10, 7).Turn(Head, -10, 18).Arms(16, 28, spread: 12).Turn(Jaw, 3).Turn(Tail, 0, 18))
        .Stride(0.25f, Legs((8, 16, 0), (8, 16, 0)).Trunk(2, nod: -8).Arms(6, 18, spread: 18).Turn(Jaw, 14))
        .Build();

    /// <summary>Both fists come down from overhead.</summary>
    public static readonly MonsterAttack Smash = Attack(
        raised: Braced.Trunk(-14, nod: 10).Arms(160, 45, spread: 8),
        struck: Lunging.Trunk(34, nod: -38).Arms(92, 8, spread: -6));

    public static readonly MonsterAttack Bite = Attack(
        raised: Braced.Trunk(-12, nod: -18).Arms(40, 70, spread: 40).Turn(Jaw, 48).Turn(Tail, 20),
        struck: Lunging.Trunk(30, nod: -22).Arms(-20, 40, spread: 35).Turn(Jaw, 0).Turn(Tail, 10));

    public static readonly MonsterAttack Headbutt = Attack(
        raised: Braced.Trunk(-22, nod: -18).Arms(55, 85, spread: 35),
        struck: Lunging.Trunk(36, nod: 26).Arms(-45, 15, spread: 40));

    public static readonly MonsterAttack Rake = Attack(
        raised: Braced.Trunk(-6, twist: 38).RightArm(135, 55, spread: 45).LeftArm(55, 45, spread: 30),
        struck: Lunging.Trunk(20, twist: -42, nod: -25).RightArm(70, 10, across: 35).LeftArm(-30, 40, spread: 35));

    /// <summary>A hunched, rolling gait, laid over a cycle of <see cref="BipedClips"/>.</summary>
    public static AnimationClip Lumbering(ClipBuilder gait) => gait
        .Stride(0, Pose.Empty.Turn(Body, 12, 12, -5).Turn(Head, -16, -10, 4).Turn(Jaw, 6).Turn(Tail, 6, 22)
            .RightArm(-18, 30, spread: 16).LeftArm(48, 45, spread: 12))
        .Stride(0.25f, Pose.Empty.Turn(Jaw, 20))
        .Event<MonsterFootStepInvoke>(0, feet => feet.FootStep())
        .Event<MonsterFootStepInvoke>(0.5f, feet => feet.FootStep())
        .Build();

    /// <param name="seconds">For one hop.</param>
    /// <param name="height">In a person's metres.</param>
    public static AnimationClip Hop(float seconds, float height) => AnimationClip.Looping("Hop", seconds)
        .Key(0, Legs((58, 100, 0), (58, 100, 0), lean: 18).Trunk(12, nod: -18).Arms(-35, 35, spread: 25))
        .Key(0.18f, Legs((-18, 8, 50), (-18, 8, 50), lean: 10, lift: height * 0.4f).Trunk(-4, nod: -10).Arms(70, 30, spread: 30))
        .Key(0.5f, Legs((40, 75, 30), (30, 85, 40), lean: 4, lift: height + 0.15f).Trunk(-4, nod: 2).Arms(115, 30, spread: 40))
        .Key(0.85f, Legs((42, 22, -10), (36, 24, -10), lift: height * 0.25f).Trunk(4, nod: -4).Arms(60, 25, spread: 55))
        .Event<MonsterFootStepInvoke>(0.05f, feet => feet.FootStep())
        .Build();

    private static MonsterAttack Attack(Pose raised, Pose struck) => new(
        AnimationClip.Looping("Threat", 0.5f)
            .Key(0, raised)
            .Key(0.5f, raised.With(Legs((38, 50, 0), (-4, 36, 0))))
            .Event<MonsterVoice>(0.1f, voice => voice.Roar())
            .Build(),
        AnimationClip.Once("Strike", 0.5f).Key(0, raised).Key(0.2f, struck).Key(1, struck.With(Crouching)).Build());
}
