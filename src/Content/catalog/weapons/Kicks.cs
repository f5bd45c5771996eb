/*
 * Builds the animation graphs that shake or work a gun's model as it fires. Kick lays out a
 * one-shot clip from a length, a push back and a tilt up, and Graph wraps it in a "Shoot" state
 * that returns to "Idle". Wave and Whir loop instead, and go in and out of their loop by the
 * animator's bool "Attack".
 */
namespace Knockabout.Content;

/// <summary>How guns jump in the player's hands.</summary>
public static class Kicks
{
    public static readonly AnimatorGraph Rattle = Graph(Kick(0.1f, back: 0.025f, up: 1.2f));
    public static readonly AnimatorGraph Light = Graph(Kick(0.16f, back: 0.045f, up: 2.5f));
    public static readonly AnimatorGraph Snap = Graph(Kick(0.22f, back: 0.05f, up: 13));
    public static readonly AnimatorGraph Heavy = Graph(Kick(0.55f, back: 0.13f, up: 9));

    /// <summary>A heavy kick, then the part "Pump" is worked.</summary>
    public static readonly AnimatorGraph Pump = Graph(Kick(0.6f, back: 0.12f, up: 11)
        .Key(0.42f, Pose.Empty.Move("Pump", 0, 0, 0))
        .Key(0.6f, Pose.Empty.Move("Pump", 0, 0, -0.09f))
        .Key(0.8f, Pose.Empty.Move("Pump", 0, 0, 0)));

    /// <summary>Small circles for as long as "Attack" is set.</summary>
    public static readonly AnimatorGraph Wave = new(
        new AnimatorState("Idle").When(animator => animator.GetBool("Attack"), "Wave"),
        new AnimatorState("Wave", AnimationClip.Looping("Wave", 0.6f)
            .Key(0, Pose.Empty.Turn(Animator.Self, -5))
            .Key(0.25f, Pose.Empty.Turn(Animator.Self, 0, 5))
            .Key(0.5f, Pose.Empty.Turn(Animator.Self, 5))
            .Key(0.75f, Pose.Empty.Turn(Animator.Self, 0, -5)).Build()).When(animator => !animator.GetBool("Attack"), "Idle"));

    /// <summary>For as long as "Attack" is set, the gun leans back and trembles and its part "Rotor" spins.</summary>
    public static readonly AnimatorGraph Whir = new(
        new AnimatorState("Idle").When(animator => animator.GetBool("Attack"), "Whir"),
        new AnimatorState("Whir", AnimationClip.Looping("Whir", 0.36f)
            .Key(0, Whirling(0)).Key(0.25f, Whirling(1)).Key(0.5f, Whirling(2)).Key(0.75f, Whirling(3)).Key(1, Whirling(4)).Build())
            .When(animator => !animator.GetBool("Attack"), "Idle"));

    /// <summary>
    /// Odd quarters stand 0.003 to the side and 0.006 further back, which makes the tremble. The
    /// rotor gains 90 degrees a quarter, so quarter 4 is at 360 in the same place as quarter 0, and
    /// the loop closes without a jump.
    /// </summary>
    private static Pose Whirling(int quarter) =>
        Pose.Empty.Move(Animator.Self, 0, quarter % 2 * 0.003f, -0.02f - quarter % 2 * 0.006f).Turn("Rotor", 0, 0, quarter * 90);

    /// <summary>
    /// Key times are shares of the clip's length. The gun is half way back at once, furthest back
    /// at 0.15 and home at 1; up: 9 gives a pitch of -9 and a roll of -2.25. It returns the builder
    /// unbuilt, so that Pump can add its keys before Graph builds.
    /// </summary>
    private static ClipBuilder Kick(float seconds, float back, float up) => AnimationClip.Once("Shoot", seconds)
        .Key(0, Pose.Empty.Move(Animator.Self, 0, 0, -back / 2))
        .Key(0.15f, Pose.Empty.Move(Animator.Self, 0, 0, -back).Turn(Animator.Self, -up, 0, -up / 4))
        .Key(1, Pose.Empty.Move(Animator.Self, 0, 0, 0));

    private static AnimatorGraph Graph(ClipBuilder shoot) =>
        new(new AnimatorState("Idle"), new AnimatorState("Shoot", shoot.Build()).Then("Idle", fade: 0.05f));
}
