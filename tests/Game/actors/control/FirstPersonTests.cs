/*
 * Feeds mouse, key and finger input to the first-person player and checks the resulting look,
 * movement, attack and health display. Input is queued and takes effect in the frames run
 * afterwards, so each test sets its state, queues the input, runs frames and then reads the
 * result. The two self-contained look components, LookTouches and CameraLook, are tested on their
 * own at the end.
 */
using Hollowpine.DynamicFirstPerson;

namespace Knockabout.Tests;

public class FirstPersonTests : SandboxTest
{
    // The map begins with a respawn, which must be over.
    public FirstPersonTests() => RunSeconds(0.5f);

    private static CameraFreelookController Player => Game.freelookController;

    /// <summary>
    /// A drag of 60 by 30 pixels turns by 10 and 5 degrees, so six pixels make a degree, and a
    /// negative pitch looks up. In orbit invertX flips the pitch and invertY the yaw.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10, -5, 10, -5)]
    [InlineData(true, false, -10, -5, 10, 5)]
    [InlineData(false, true, 10, 5, -10, -5)]
    public void TheInvertSettingsApplyStraightOnFootAndCrossedInOrbit(
        bool invertX, bool invertY, float yaw, float pitch, float orbitYaw, float orbitPitch)
    {
        (Setting.Instance.currentSetting.invertX, Setting.Instance.currentSetting.invertY) = (invertX, invertY);
        var orbit = new OrbitLook();
        Look(new Vector2(60, 30));
        AssertNear(Rotations.Euler(pitch, yaw, 0) * Vector3.Forward, Player._cameraRoot.Forward);
        AssertNear(Rotations.Euler(orbitPitch, orbitYaw, 0) * Vector3.Forward, orbit.Turn() * Vector3.Forward);

        RunFrames();
        // The drag must last for one frame only, or the view would go on turning with the mouse at
        // rest.
        Assert.Equal(Vector2.Zero, ScreenDragListener.Instance.delta);
    }

    [Fact]
    public void ThePitchStopsAtStraightUpAndAModeChangeLevelsIt()
    {
        // At six pixels a degree this asks for over 800 degrees, yet the view must stop at 90.
        Look(new Vector2(0, 5000));
        AssertNear(Vector3.Up, Player._cameraRoot.Forward);
        Player.SanboxActive();
        RunFrames();
        AssertNear(Vector3.Forward, Player._cameraRoot.Forward);
    }

    [Fact]
    public void TheDeadNeitherMoveNorLook()
    {
        // Written straight into the field, so the checks rest on the health value alone and not on
        // a death sequence.
        Player.HealthManager.currentHealth = 0;
        var before = Player.Transform.Position;
        Runtime.InputQueue.Press(Key.W);
        Look(new Vector2(100, 0));
        RunSeconds(0.5f);
        Assert.Equal((before, Vector3.Forward), (Player.Transform.Position, Player.Transform.Forward));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void SlidingAlongAWallIsAsFastAtAnyFrameRate(int frameRate)
    {
        // Half of 100 from 50.35 leaves the wall's face at Z = 0.35, just ahead of the player.
        Box(new Vector3(0, 0, 50.35f), size: 100);
        Runtime.InputQueue.Press(Key.W);
        Runtime.InputQueue.Press(Key.D);
        RunSeconds(1.5f, frameRate);
        // Diagonal walking at 6 has 6 / √2 = 4.24 along the wall, and that share must remain while
        // the part into the wall is lost.
        AssertNear(Vector3.Right * 6 / MathF.Sqrt(2), Player.m_characterController.Velocity, 0.1f);
    }

    [Fact]
    public void APressDuringAReloadFiresWhenTheReloadEnds()
    {
        Player.weaponController!.isReload = true;
        // The key is not released, so it is still down when the reload ends.
        Runtime.InputQueue.Press(Key.F);
        RunFrames(3);
        Assert.False(Player.isAttack);
        Player.weaponController.isReload = false;
        RunFrames();
        Assert.True(Player.isAttack);
    }

    [Fact]
    public void ANewPanelShowsTheHealthThatIsLeft()
    {
        Player.HealthManager.TakeDamage(600, default, default);
        // Another panel is shown in between, so the first-person one has to pick up the health,
        // 400 of 1000, when it returns instead of waiting for a change.
        MainCanvas.Instance.ChangeShowController(ControlPanels.Car);
        Game.ActiveFps();
        RunFrames(2);
        Assert.Equal(0.4f, Player.controllerInterface.healthFilled.Fill, 0.001f);
    }

    /// <summary>
    /// Finger n moves by n, so the result names the finger: 1 is the first and 11 the last one
    /// tracked. The sum 1 + ... + 11 is 66; a twelfth would make it 78.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(1, false, 11)]
    [InlineData(0, false, 11)]
    [InlineData(0, true, 66)]
    public void OfTwelveFingersElevenAreTrackedAndTheModeChoosesAmongThem(int listPlace, bool addUp, float expected)
    {
        var touches = new LookTouches(_ => true);
        touches.SetMode(listPlace);
        touches.OnChangeSettings();
        var fingers = Enumerable.Range(1, 12).Select(id => new Finger(id, Display.Size * 0.6f, new Vector2(id, 0))).ToArray();
        // The fingers must be seen to begin before their movement counts, so the first reading
        // only registers them.
        touches.Read([.. fingers.Select(finger => finger with { Began = true })], addUp);
        Assert.Equal(expected, touches.Read(fingers, addUp).X);
    }

    [Fact]
    public void TheSelfContainedLookTurnsItsOwnObject()
    {
        var look = new SceneObject("Viewer").Add<CameraLook>(own => (own.Sensitivity_X, own.m_InvertX) = (10, true));
        Touch(Display.Size * 0.6f, frames: 2);
        Runtime.InputQueue.MoveMouseTo(Display.Size * 0.6f + new Vector2(60, 0));
        RunFrames(3);
        // 60 pixels make 10 degrees, and inverted that is -10, read back as 350.
        Assert.Equal(350, look.Transform.EulerAngles.Y, 0.01f);
    }

    private void Look(Vector2 pixels)
    {
        // Captured before the movement is queued, so that the frame below treats it as looking
        // around.
        Input.MouseCaptured = true;
        Runtime.InputQueue.MoveMouseBy(pixels);
        RunFrames();
    }
}
