/*
 * Runs the course at 60 frames a second for reference, then at 30 and 120, and compares the
 * distances each run returns. The steps of a run depend on each other: W goes down at the stairs
 * and comes up only at the wall, and the flight starts from there. A last act on a restarted scene
 * tries the on-screen controls.
 */
namespace Knockabout.Playtest;

/// <summary>Runs the same course at three frame rates, which must not change where the player gets to.</summary>
internal sealed class Walk : Playthrough
{
    protected override string Scene => "walk-course";

    private static Vector3 Feet => CameraFreelookController.Instance.Transform.Position;

    private static bool IsGrounded => CameraFreelookController.Instance.m_characterController.IsGrounded;

    protected override void Play(Player player)
    {
        var reference = Run(player, 60);
        foreach (var frameRate in new[] { 30, 120 })
        {
            // Zip pairs the three legs in order. The tolerance is 5 percent of the expected leg,
            // so a leg of 40 may differ by 2.
            foreach (var (expected, reached) in reference.Zip(Run(player, frameRate)))
            {
                Expect(
                    Vector3.Distance(expected, reached) <= 0.05f * expected.Length(),
                    $"to cover {expected} at {frameRate} frames a second too, not {reached}");
            }
        }

        UseOnScreenControls(player.Start(Scene));
    }

    /// <returns>How far the player has come over the stairs, in flight, and in all.</returns>
    private Vector3[] Run(Player player, int frameRate)
    {
        player.FrameRate = frameRate;
        player.Start(Scene).Wait(1);
        var overStairs = CrossStairsAndRamp(player);
        JumpHurdleAndHitWall(player);
        var atWall = Feet;
        FlyOverWall(player);
        // The first and last entries are plain positions, which equal distances covered only if
        // the course starts at the origin. The middle one subtracts the position at the wall.
        return [overStairs, Feet - atWall, Feet];
    }

    private static Vector3 CrossStairsAndRamp(Player player)
    {
        // W is left down on return, and JumpHurdleAndHitWall relies on that.
        player.Down(Key.W).Wait(1.4f);
        Expect(MathF.Abs(Feet.Y - WalkCourse.PlatformHeight) < 0.05f, "to have climbed the stairs");
        Expect(!player.Within(1.6f, () => !IsGrounded), "to keep to the ramp on the way down");
        Expect(Feet.Y < 0.05f);
        return Feet;
    }

    private static void JumpHurdleAndHitWall(Player player)
    {
        player.Wait(2);
        // W has been held for two more seconds, so being short of the hurdle means it blocks the
        // way.
        Expect(Feet.Z < WalkCourse.HurdleZ, "the hurdle to stop the player");
        player.Press(Key.Space).Until(() => Feet.Z > WalkCourse.HurdleZ + 1, seconds: 1).Wait(2.5f).Up(Key.W);
        Expect(Feet.Z is > WalkCourse.WallZ - 0.5f and < WalkCourse.WallZ && IsGrounded, "to stand at the wall");
        Expect(Audio.TimesHeard("Jump") > 0);
        Expect(Audio.TimesHeard("Step1") + Audio.TimesHeard("Step2") + Audio.TimesHeard("Step3") > 0);
    }

    private static void FlyOverWall(Player player)
    {
        player.Press(Key.V).UntilSeen("FLY MODE ON!").Hold(Key.Space, 1.5f);
        var height = Feet.Y;
        player.Look(new Vector2(180, -120), seconds: 0.5f).Hold(Key.W, 2).Wait(0.5f);
        // Height is compared exactly: looking down while pressing W must not cost any height at
        // all.
        Expect(Feet.Y == height && Feet.Z > WalkCourse.WallZ + 5, "to fly level over the wall");
        // The mouse moved 180 across and 120 down, which at a sixth of a degree per unit gives 30
        // and 20 degrees.
        Expect(player.Eye.Forward.AngleTo(Rotations.Euler(20, 30, 0) * Vector3.Forward) < 0.5f, "to look right and down");
        player.Hold(Key.LeftControl, 0.5f).Shot("flying");
    }

    private static void UseOnScreenControls(Player player)
    {
        var stick = player.Wait(1).Reach("Move").ScreenCenter;
        player.Drag(stick, stick + new Vector2(-60, 0), seconds: 1);
        Expect(Feet.X < -3, "the joystick to walk left");
        player.Click("Jump").Until(() => Feet.Y > 1, seconds: 0.5f);

        var (left, right) = (Display.Size * new Vector2(0.3f, 0.6f), Display.Size * new Vector2(0.6f, 0.6f));
        player.Drag(left, left + new Vector2(120, 0));
        Expect(player.Eye.Forward.X == 0, "a drag on the left half not to turn the view");
        player.Drag(right, right + new Vector2(120, 0)).Press(Key.Tab).Look(new Vector2(60, 0));
        // The captured mouse adds 60 / 6 = 10 degrees, so the drag of 120 on the right has to
        // supply the other 20.
        Expect(MathF.Abs(player.Eye.EulerAngles.Y - 30) < 0.5f, "a drag on the right half, and the captured mouse, to turn it");
    }
}
