namespace Knockabout.Content;

/// <summary>How melee weapons move in the player's hands. A blow lands a third of the way through its swing.</summary>
public static class Swings
{
    // The arm goes with the weapon; the wrist takes this share of every turn, so that the elbow stays out of sight.
    private const float WristShare = 0.8f;

    private static readonly Pose Ready = Held(new(0.12f, -0.06f, 0.06f), pitch: 20, yaw: -24, roll: -6);

    private static readonly Pose Level = Held(new(0.14f, -0.1f, 0), pitch: -24, yaw: -34, roll: 0);

    private static readonly Pose Thrust = Held(new(0.06f, -0.06f, 0.16f), pitch: -18, yaw: -28, roll: 12);

    /// <summary>The chain shudders and the saw is thrust forward for as long as "isAttack" is set.</summary>
    public static readonly AnimatorGraph Saw = new(
        new AnimatorState("Idle", Shudder("Idle", Level, new(0, 0.002f, 0)))
            .When(animator => animator.GetBool("isAttack"), "Cut"),
        new AnimatorState("Cut", Shudder("Cut", Thrust, new(0.006f, 0.008f, 0.012f)))
            .When(animator => !animator.GetBool("isAttack"), "Idle"));

    /// <summary>From over the shoulder down onto the middle of the view.</summary>
    public static AnimatorGraph Smash(float seconds) => Graph(AnimationClip.Once("attack", seconds)
        .Key(0, Ready)
        .Key(0.19f, Held(new(0.12f, 0.16f, -0.05f), pitch: -38, yaw: -14, roll: -14))
        .Key(0.33f, Held(new(-0.26f, 0.12f, 0.22f), pitch: 72, yaw: -10, roll: 6))
        .Key(0.5f, Held(new(-0.26f, 0.02f, 0.2f), pitch: 82, yaw: -10, roll: 6))
        .Key(1, Ready));

    /// <summary>A cut from right to left, right through the middle of the view.</summary>
    public static AnimatorGraph Slash(float seconds) => Graph(AnimationClip.Once("attack", seconds)
        .Key(0, Ready)
        .Key(0.14f, Held(new(0.2f, 0.06f, 0.1f), pitch: 50, yaw: 70, roll: 0))
        .Key(0.33f, Held(new(-0.24f, 0.02f, 0.3f), pitch: 72, yaw: 0, roll: 0))
        .Key(0.52f, Held(new(-0.42f, -0.08f, 0.1f), pitch: 84, yaw: -72, roll: 0))
        .Key(0.74f, Held(new(-0.2f, -0.14f, 0), pitch: 44, yaw: -62, roll: 0))
        .Key(1, Ready));

    private static Pose Held(Vector3 at, float pitch, float yaw, float roll)
    {
        var wrist = Quaternion.Identity.SlerpTo(Quaternion.Inverse(Rotations.Euler(pitch, yaw, roll)), WristShare).ToEuler();
        return Pose.Empty.Move(Animator.Self, at.X, at.Y, at.Z).Turn(Animator.Self, pitch, yaw, roll)
            .Turn("Arms", MathEx.DeltaAngle(0, wrist.X), MathEx.DeltaAngle(0, wrist.Y), MathEx.DeltaAngle(0, wrist.Z));
    }

    private static AnimationClip Shudder(string name, Pose pose, Vector3 by) => AnimationClip.Looping(name, 0.07f)
        .Key(0, pose.Move("Body", 0, 0, 0).Move("Chain", 0, 0, 0))
        .Key(0.5f, pose.Move("Body", by.X, by.Y, by.Z).Move("Chain", by.X, by.Y, by.Z * 4)).Build();

    private static AnimatorGraph Graph(ClipBuilder attack) => new(
        new AnimatorState("Idle", AnimationClip.Looping("Idle", 1).Key(0, Ready).Build()),
        new AnimatorState("attack", attack.Build()).Then("Idle", fade: 0.05f));
}
