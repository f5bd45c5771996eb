/*
 * Defines a handful of shared upper-body poses and strings them into clips for carrying, aiming,
 * firing, reloading, throwing and melee. Clips that follow one another meet in the same pose,
 * which keeps the joins smooth. The throw and the melee clips also drive the fight: their events
 * call a TPSWeaponeController at fixed fractions of the clip, so a change of length shifts the
 * moment of the hit. The poses must stay above the clips, because static fields are initialised in
 * textual order.
 */
namespace Knockabout.Content;

/// <summary>What a person's upper body does with a weapon. Weapons name these as their third-person clips.</summary>
public static class WeaponClips
{
    private static readonly Pose Shouldered = Pose.Empty
        .Trunk(0, twist: 32, nod: 3).RightArm(48, 42, spread: 0, across: 32).LeftArm(82, 8, spread: 0, across: 16);

    private static readonly Pose Levelled = Pose.Empty
        .Trunk(0, twist: -18).RightArm(84, 6, spread: 0, across: -16).LeftArm(-12, 45, spread: 14);

    /// <summary>
    /// Sets no trunk, which is why Reload adds Trunk(0) to it at both ends: its other keys bend the
    /// trunk, and it has to come back upright.
    /// </summary>
    private static readonly Pose Lowered = Pose.Empty
        .RightArm(14, 58, spread: 4, across: 32).LeftArm(42, 28, spread: 0, across: 28);

    private static readonly Pose WoundUp = Pose.Empty
        .Trunk(-8, twist: 35).RightArm(150, 70, spread: 18).LeftArm(65, 25, spread: 15);

    private static readonly Pose FollowedThrough = Pose.Empty
        .Trunk(16, twist: -32).RightArm(48, 10, across: 5, wrist: 45).LeftArm(-25, 45, spread: 15);

    /// <summary>
    /// The first key of each clip made by Striking, and the pose in which a throw ends.
    /// </summary>
    private static readonly Pose Guard = Pose.Empty.Trunk(4).Arms(30, 85, spread: 8, across: 10);

    /// <summary>A gun at the ready while nobody is aimed at.</summary>
    public static readonly AnimationClip Carry = AnimationClip.Looping("Carry", 1).Key(0, Lowered).Build();

    /// <summary>
    /// A single key makes a still pose; the loop merely holds it for as long as the state lasts.
    /// </summary>
    public static readonly AnimationClip RifleAim = AnimationClip.Looping("Rifle_Aim", 1).Key(0, Shouldered).Build();

    /// <summary>
    /// One loop is one kick of 0.16 seconds, peaking at 0.3 × 0.16 = 0.048 seconds. Only the trunk
    /// and the right arm are restated, so the left arm stays as in Shouldered.
    /// </summary>
    public static readonly AnimationClip RifleAttack = AnimationClip.Looping("Rifle_Attack", 0.16f)
        .Key(0, Shouldered)
        .Key(0.3f, Shouldered.Trunk(-2.5f, twist: 34, nod: 4).RightArm(40, 52, spread: 0, across: 34))
        .Build();

    public static readonly AnimationClip PistolAim = AnimationClip.Looping("Pistol_Aim", 1).Key(0, Levelled).Build();

    public static readonly AnimationClip PistolAttack = AnimationClip.Looping("Pistol_Attack", 0.3f)
        .Key(0, Levelled)
        .Key(0.2f, Levelled.Trunk(-3, twist: -16).RightArm(70, 26, spread: 0, across: -16))
        .Build();

    /// <summary>
    /// Over two seconds the left hand leaves the weapon, reaching furthest back at 0.76 seconds,
    /// and returns at 1.2. Both ends are the same lowered pose, so the clip joins Carry.
    /// </summary>
    public static readonly AnimationClip Reload = AnimationClip.Once("Reload", 2)
        .Key(0, Lowered.Trunk(0))
        .Key(0.15f, Pose.Empty.Trunk(4, 10, nod: 10).RightArm(22, 62, across: 35).LeftArm(45, 45, across: 45))
        .Key(0.38f, Pose.Empty.LeftArm(-12, 30, spread: 12))
        .Key(0.6f, Pose.Empty.RightArm(22, 62, across: 35).LeftArm(38, 40, across: 45))
        .Key(0.68f, Pose.Empty.RightArm(28, 68, across: 35).LeftArm(52, 55, across: 45))
        .Key(0.84f, Pose.Empty.Trunk(4, 10, nod: 8).RightArm(22, 58, across: 35).LeftArm(55, 25, across: 35))
        .Key(1, Lowered.Trunk(0))
        .Build();

    /// <summary>
    /// The arm drifts only from 150 to 154 and back, so the hold looks alive yet stays close to the
    /// WoundUp pose from which ThrowAttack starts.
    /// </summary>
    public static readonly AnimationClip ThrowHold = AnimationClip.Looping("Throw_Hold", 1.2f)
        .Key(0, WoundUp)
        .Key(0.5f, WoundUp.RightArm(154, 76, spread: 18))
        .Build();

    /// <summary>
    /// AttackTrigger shares its time, 0.3 × 0.55 = 0.165 seconds, with the key where the arm comes
    /// forward; move the two together, or the throw will no longer match the hand. AttackEnd
    /// follows at 0.495 seconds.
    /// </summary>
    public static readonly AnimationClip ThrowAttack = AnimationClip.Once("Throw_Attack", 0.55f)
        .Key(0, WoundUp)
        .Key(0.3f, Pose.Empty.Trunk(4, twist: -4).RightArm(105, 10).LeftArm(15, 35, spread: 15))
        .Key(0.6f, FollowedThrough)
        .Key(1, Guard)
        .Event<TPSWeaponeController>(0.3f, hand => hand.AttackTrigger())
        .Event<TPSWeaponeController>(0.9f, hand => hand.AttackEnd())
        .Build();

    /// <summary>An overhead blow.</summary>
    public static readonly AnimationClip Swing = Striking("Swing", 0.8f)
        .Key(0.36f, WoundUp)
        .Key(0.56f, FollowedThrough)
        .Key(0.7f, FollowedThrough)
        .Build();

    /// <summary>A level sweep from right to left.</summary>
    public static readonly AnimationClip Slash = Striking("Slash", 0.65f)
        .Key(0.34f, Pose.Empty.Trunk(0, twist: 45).RightArm(85, 40, across: -45, wrist: 35).LeftArm(40, 50))
        .Key(0.62f, Pose.Empty.Trunk(10, twist: -45).RightArm(72, 8, across: 35, wrist: 70).LeftArm(-25, 45, spread: 15))
        .Build();

    /// <summary>Thrusts with both hands.</summary>
    public static readonly AnimationClip Sawing = Striking("Sawing", 0.45f)
        .Key(0, Lowered.Trunk(4))
        .Key(0.5f, Shouldered.Trunk(14, twist: 20).RightArm(72, 14, spread: 0, across: 20))
        .Build();

    /// <summary>A jab with each fist.</summary>
    public static readonly AnimationClip Punching = Striking("Punching", 0.7f)
        .Key(0.18f, Guard.Trunk(8, twist: 25).LeftArm(88, 5, across: -15))
        .Key(0.36f, Guard.Trunk(4, twist: 10))
        .Key(0.55f, Guard.Trunk(10, twist: -30).RightArm(88, 5, across: -18))
        .Build();

    /// <summary>
    /// Gives each melee clip the same attack window, from 0.38 to 0.72 of its length: for Swing,
    /// 0.8 seconds long, that is 0.304 to 0.576 seconds. The result is a builder, to which callers
    /// add their striking keys, and those should be placed with this window in mind. As the clips
    /// loop, the events recur on each pass.
    /// </summary>
    private static ClipBuilder Striking(string name, float seconds) => AnimationClip.Looping(name, seconds)
        .Key(0, Guard)
        .Event<TPSWeaponeController>(0.38f, hand => hand.AttackStart())
        .Event<TPSWeaponeController>(0.72f, hand => hand.AttackEnd());
}
