/*
 * Sets up a fencer whose animated hilt carries one blade, with a melon, a log and a standing
 * second blade in its way. The panel's buttons call Example_Demo, which holds the sword, the
 * animator and the two cameras; the animator graph Moves answers the triggers "idle" and "hit"
 * with the clips Sway and Slash. Both clips turn the child named Hilt, so the sword follows
 * without being moved itself.
 */
using Brindlewake;

namespace Knockabout.Content;

/// <summary>The laser blade's demo scene: a floating sword that cuts through two props and meets a second blade.</summary>
public static class LaserSwordDemo
{
    private const float Reach = 1.9f;

    private static readonly Vector3 Hand = new(0, 1, 0);

    /// <summary>
    /// The last key is at 0.5 and the clip loops, so the second half is the way back to the first
    /// pose.
    /// </summary>
    private static readonly AnimationClip Sway = AnimationClip.Looping("Idle", 3)
        .Key(0, Hilt(pitch: 0, heading: -110, roll: 14))
        .Key(0.5f, Hilt(pitch: 10, heading: -90, roll: -14)).Build();

    /// <summary>
    /// Raises the blade, then sweeps it: nearly the whole turn, from heading -100 to 98, lies
    /// between the keys at 0.25 and 0.6. The last key only lets it settle.
    /// </summary>
    private static readonly AnimationClip Slash = AnimationClip.Once("Hit", 1.8f)
        .Key(0, Hilt(pitch: 0, heading: -100))
        .Key(0.25f, Hilt(pitch: 78, heading: -100))
        .Key(0.6f, Hilt(pitch: 98, heading: 98))
        .Key(1, Hilt(pitch: 90, heading: 100)).Build();

    /// <summary>
    /// Must stay below Sway and Slash: static fields are set in order, and this one reads both at
    /// once. Hit has no follow-up state, so the pose is held until a trigger comes; a second "hit"
    /// starts the slash again.
    /// </summary>
    private static readonly AnimatorGraph Moves = new(
        new AnimatorState("Idle", Sway).When(animator => animator.TakeTrigger("idle"), "Idle")
            .When(animator => animator.TakeTrigger("hit"), "Hit"),
        new AnimatorState("Hit", Slash).When(animator => animator.TakeTrigger("idle"), "Idle", fade: 0.6f)
            .When(animator => animator.TakeTrigger("hit"), "Hit", fade: 0.4f));

    public static void Build(SceneObject scene)
    {
        var ui = DemoStage.Build(scene, "Hit swings the blade through the props and into a second blade.");
        DemoStage.AddHomeButton(ui);
        Sliceables.Melon.Instantiate(scene.Transform, melon => melon.Transform.LocalPosition = new(-0.75f, 0, 1));
        Sliceables.Log.Instantiate(scene.Transform, log => log.Transform.LocalPosition = new(0.7f, 0, 1.1f));
        // Stands 1.4 metres out from the middle at a yaw of 100 degrees, the heading at which
        // Slash ends, so the two blades meet at the end of the swing.
        AddSword(
            scene.Child("Standing Sword", Rotations.Yaw(100) * new Vector3(0, 0.25f, 1.4f)), Color.Hex(0xFF3C50), length: 1.4f);

        var fencer = scene.Child("Fencer", Hand);
        var demo = fencer.Add<Example_Demo>();
        // The name must match the one in the poses of Hilt, or the clips would turn nothing.
        demo.sword = AddSword(fencer.Child("Hilt"), Color.Hex(0x30B4FF), Reach);
        demo.animator = fencer.Add<Animator>(animator => animator.Graph = Moves);
        demo.IdleCamera = DemoStage.AddCamera(scene, "Idle Camera", new(-0.9f, 1.9f, -3.4f), new(-0.2f, 1.5f, 0)).Owner;
        demo.HitCamera = DemoStage.AddCamera(scene, "Hit Camera", new(0.6f, 3, -2.8f), new(-0.1f, 0.9f, 0.6f)).Owner;
        // Only one view may be on at the start, and the scene opens in the idle pose.
        demo.HitCamera.SetActive(false);

        var panel = DemoStage.Controls(ui, "Laser sword");
        panel.Button("Show blade", demo.Show, icon: Icons.Flash).Row(68);
        panel.Button("Hide blade", demo.Hide, icon: Icons.Close).Row(68);
        panel.Button("Idle", demo.Idle, icon: Icons.Hand).Row(68);
        panel.Button("Hit", demo.Hit, Theme.Primary, Icons.Attack).Row(68);
        // Loads the active scene again, which brings back the props that have been cut.
        panel.Button("Start over", () => Scenes.Load(Scenes.ActiveIndex), icon: Icons.Undo).Row(68);
    }

    private static Pose Hilt(float pitch, float heading, float roll = 0) => Pose.Empty.Turn("Hilt", pitch, heading, roll);

    private static LaserSword AddSword(SceneObject hilt, Color color, float length)
    {
        Voxels.Show(hilt, "LaserHilt");
        return LaserBlades.Add(hilt, color, length);
    }
}
