/*
 * Checks the on-screen control panels by showing one on a new canvas, pressing simulated keys or
 * sending dispatcher events, and reading the panel's state back. The constructor builds a scene
 * first, and since xunit creates an instance for each test case, no case inherits another's scene.
 * Show puts a template on the canvas and runs frames before handing the panel over, so a test
 * starts from a panel that has already been updated.
 */
namespace Knockabout.Tests;

public class ControlPanelTests : InterfaceTest
{
    public ControlPanelTests() => SceneFrame.Build(new SceneObject("Scene"));

    /// <summary>
    /// A boundary value takes the colour of the lower band: 0.76 is still cyan, exactly 0.75 is
    /// already yellow, and 0.5 is red.
    /// </summary>
    [Theory]
    [InlineData(0.76f, 0, 1, 1)]
    [InlineData(0.75f, 1, 235 / 255f, 4 / 255f)]
    [InlineData(0.5f, 1, 0, 0)]
    public void HealthChangesColour(float health, float red, float green, float blue)
    {
        var panel = Show<FpsControllerInterface>(ControlPanels.FirstPerson);
        panel.UpdateHealth(health);
        Assert.Equal((health, new Color(red, green, blue)), (panel.healthFilled.Fill, panel.healthFilled.Color));
    }

    [Fact]
    public void LeavingTheSightIsAnnouncedOnlyFromInsideIt()
    {
        var panel = Show<FpsControllerInterface>(ControlPanels.FirstPerson);
        var heard = new List<bool>();
        EventDispatcher<EventData>.AddListener("SIGHT_CHANGED", data => heard.Add(data.E_Bool));
        panel.sightButton.Owner.SetActive(true);
        RunFrames();

        Press(Key.C);
        EventDispatcher<EventData>.DispatchEvent("FORCE_UNSIGHT", new EventData());
        EventDispatcher<EventData>.DispatchEvent("FORCE_UNSIGHT", new EventData());
        Press(Key.C);
        panel.ChangeMode(ControllerType.Sanbox);
        // Five actions make four announcements. C enters the sight (true), the first FORCE_UNSIGHT
        // leaves it (false), the second finds nobody inside and stays silent, C enters again
        // (true), and the change of mode leaves it (false).
        Assert.Equal([true, false, true, false], heard);

        // In the mode set above, Space means rising, so it must not register as a jump too.
        Down(Key.Space);
        Assert.Equal((true, false), (panel.UpHolding, panel.m_Jump));
    }

    [Fact]
    public void BuildModeDoesNotBringBackTheButtonsOfAWeaponThatIsNotHeld()
    {
        var panel = Show<FpsControllerInterface>(ControlPanels.FirstPerson);
        // Null stands for empty hands. Hiding and showing the buttons again must respect that, or
        // F would reach an attack button and set m_Attack.
        panel.UpdateWeapone(null);
        panel.HideFunction();
        panel.ShowFunction();
        Down(Key.F);
        Assert.False(panel.m_Attack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardedReloadShowsItsBadgeOnlyWhileAdsAreOn(bool adsOn)
    {
        var panel = Show<ThirdPersonControllerInterface>(ControlPanels.ThirdPerson);
        AdManager.Instance.ShouldShowAds = adsOn;
        // The reload is flagged as rewarded in both cases, so the ad switch alone decides the
        // result, and the flag and the icon have to agree.
        panel.ShowArmor(null, "Launcher", "4", rewardReload: true);
        Assert.Equal((adsOn, adsOn), (panel._rewardReload, panel._iconAdsReload.Owner.IsActive));
    }

    [Fact]
    public void ATitansSkillCountsAsAnAttack()
    {
        var panel = Show<TitanUIController>(ControlPanels.Titan);
        var attacks = 0;
        EventDispatcher<EventData>.AddListener("ATTACK_CLICK", _ => attacks++);
        // F is tapped and C stays down. Both raise ATTACK_CLICK, which gives 2, but afterwards
        // only the skill still counts as held.
        Press(Key.F);
        Down(Key.C);
        Assert.Equal((2, false, true), (attacks, panel.m_Attack, panel.isSkillHolding));
    }

    /// <summary>The plane has no buttons to go up and down: it climbs where the player looks.</summary>
    [Fact]
    public void EveryVehiclePanelAnswersItsKeys()
    {
        (Template Template, Key Throttle, Key Reverse, bool HasPedals)[] panels =
        [
            (ControlPanels.Car, Key.W, Key.S, true),
            (ControlPanels.Tank, Key.W, Key.S, true),
            (ControlPanels.Helicopter, Key.Space, Key.LeftControl, true),
            (ControlPanels.Aircraft, Key.Space, Key.LeftControl, false),
        ];
        foreach (var (template, throttle, reverse, hasPedals) in panels)
        {
            var panel = Show<VehicleControllerInterface>(template);
            // Destroying the panel in the handler turns the exit event into something the last
            // assertion can see, and clears the panel away before the next one is shown.
            panel.onExitControlClicked += () => panel.Owner.Destroy();
            // Reverse is tapped before the throttle goes down, so a reverse pedal that stuck would
            // show up in the comparison below.
            Press(reverse);
            Down(throttle);
            Assert.Equal((hasPedals, false), (panel.ThrottleButton.buttonPressed, panel.ReverseButton.buttonPressed));
            Up(throttle);
            Press(Key.X);
            Assert.False(panel.IsLive());
        }
    }

    [Fact]
    public void TheFloatingPanelHoldsUpAndDownApart()
    {
        var panel = Show<FreeMovementController>(ControlPanels.FreeMovement);
        Down(Key.Space);
        Down(Key.LeftControl);
        // Both keys are down at this point, and letting go of one must leave the other's flag
        // alone.
        Up(Key.Space);
        Assert.Equal((false, true), (panel.UpHolding, panel.DownHolding));
    }

    // A cap hangs over its button's lower edge; nearer the next control than its own height, it reads as that one's.
    [Theory]
    [InlineData("First-person panel")]
    [InlineData("Free movement panel")]
    [InlineData("Helicopter panel")]
    [InlineData("Third-person panel")]
    [InlineData("Titan panel")]
    [InlineData("Car panel")]
    [InlineData("Tank panel")]
    [InlineData("Aircraft panel")]
    public void KeyCapsStandClearOfTheOtherControls(string name)
    {
        // Attribute arguments must be constants, so the cases carry names and the template is
        // looked up here. Single throws if a name matches no panel or more than one.
        var template = new[]
            {
                ControlPanels.FirstPerson, ControlPanels.FreeMovement, ControlPanels.Helicopter, ControlPanels.ThirdPerson,
                ControlPanels.Titan, ControlPanels.Car, ControlPanels.Tank, ControlPanels.Aircraft,
            }
            .Single(panel => panel.Name == name);
        var panel = Show<UserControllerInterface>(template);
        if (panel is FpsControllerInterface player)
        {
            // Flying, with a gun in hand.
            player.ChangeMode(ControllerType.Sanbox);
            // These buttons are switched on so that their caps and areas are measured as well. A
            // missing one throws here instead of quietly dropping out of the check.
            foreach (var button in new UiButton?[] { player.attackButton, player.sightButton.Get<UiButton>(), player.throwWeaponeButton })
                button!.Owner.SetActive(true);
        }

        RunFrames();

        var shown = Ui.Current.Visible.Where(rect => rect.IsLive() && rect.Owner.IsActive).ToList();
        foreach (var cap in shown.Where(rect => rect.Owner.Name == "Key cap"))
        {
            // The margin is the cap's height on all four sides. A cap from (100, 100) to (160,
            // 120) claims the area from (80, 80) to (180, 140).
            var margin = new Vector2(cap.Placement.Area.Size.Y);
            var area = new ScreenArea(cap.Placement.Area.Min - margin, cap.Placement.Area.Max + margin);
            // The cap's parent is left out because a cap overlaps its own button by design.
            foreach (var control in shown.Where(rect => rect.Control is not null && rect.Transform != cap.Transform.Parent))
                Assert.True(area.Intersect(control.Placement.Area).IsEmpty, $"{cap.Text?.Text} touches {control.Owner.Name}");
        }
    }

    /// <summary>
    /// T may be a base type: the key cap test asks for UserControllerInterface and gets whichever
    /// panel the template carries.
    /// </summary>
    private T Show<T>(Template template)
        where T : Component
    {
        var panel = template.Instantiate(NewCanvas().Transform).Require<T>();
        RunFrames();
        return panel;
    }
}
