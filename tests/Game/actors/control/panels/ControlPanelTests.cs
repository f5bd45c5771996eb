namespace Knockabout.Tests;

public class ControlPanelTests : InterfaceTest
{
    public ControlPanelTests() => SceneFrame.Build(new SceneObject("Scene"));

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
        Assert.Equal([true, false, true, false], heard);

        Down(Key.Space);
        Assert.Equal((true, false), (panel.UpHolding, panel.m_Jump));
    }

    [Fact]
    public void BuildModeDoesNotBringBackTheButtonsOfAWeaponThatIsNotHeld()
    {
        var panel = Show<FpsControllerInterface>(ControlPanels.FirstPerson);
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
        panel.ShowArmor(null, "Launcher", "4", rewardReload: true);
        Assert.Equal((adsOn, adsOn), (panel._rewardReload, panel._iconAdsReload.Owner.IsActive));
    }

    [Fact]
    public void ATitansSkillCountsAsAnAttack()
    {
        var panel = Show<TitanUIController>(ControlPanels.Titan);
        var attacks = 0;
        EventDispatcher<EventData>.AddListener("ATTACK_CLICK", _ => attacks++);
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
            panel.onExitControlClicked += () => panel.Owner.Destroy();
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
        Up(Key.Space);
        Assert.Equal((false, true), (panel.UpHolding, panel.DownHolding));
    }

    private T Show<T>(Template template)
        where T : Component
    {
        var panel = template.Instantiate(NewCanvas().Transform).Require<T>();
        RunFrames();
        return panel;
    }
}
