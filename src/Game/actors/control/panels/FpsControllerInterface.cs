/*
 * Keeps the walking or flying mode, the sight and the health bar of the first-person panel.
 * ChangeModeClick flips currentMode and passes it to MainCanvas, while ChangeMode only swaps the
 * button sets and leaves the sight. The sight is toggled by SightClick, which dispatches an event;
 * ForceUnSight goes through it, but UnSight does not. The up and down flags hold from press to
 * release, for a driver to poll.
 */
namespace Knockabout.Game;

/// <summary>The panel of the first-person player, walking or flying.</summary>
public sealed class FpsControllerInterface : OnFootControllerInterface
{
    private static readonly Color Healthy = new(0, 1, 1);
    private static readonly Color Hurt = Color.Yellow;
    private static readonly Color Critical = new(1, 0, 0);

    public UiImage healthFilled = null!;
    public UISelectedButtton modeChangeButton = null!;
    public UISelectedButtton sightButton = null!;
    public ControllerType currentMode = ControllerType.Fps;
    public SceneObject[] flyModeControlButtons = [];
    public SceneObject[] walkModeControlButtons = [];
    public bool isSight;
    public bool UpHolding;
    public bool DownHolding;

    public void UpdateHealth(float percent)
    {
        healthFilled.Fill = percent;
        // The limits themselves fall to the lower colour: exactly 0.75 is Hurt, and exactly 0.5 is
        // Critical.
        healthFilled.Color = percent > 0.75f ? Healthy : percent > 0.5f ? Hurt : Critical;
    }

    public void ChangeMode(ControllerType type)
    {
        ForceUnSight(null);
        walkModeControlButtons.SetActive(type == ControllerType.Fps);
        // Any mode but Fps counts as flying here.
        flyModeControlButtons.SetActive(type != ControllerType.Fps);
    }

    public void ChangeModeClick()
    {
        // This is the state being entered: a click in Fps gives true and switches to Sanbox.
        var flies = currentMode == ControllerType.Fps;
        ToastMessageLogger.Instance.LogMessage(flies ? "FLY MODE ON!" : "FLY MODE OFF!");
        currentMode = flies ? ControllerType.Sanbox : ControllerType.Fps;
        modeChangeButton.ShowSelected(flies);
        MainCanvas.Instance.ChangeFpsMode(currentMode);
    }

    public void SightClick()
    {
        isSight = !isSight;
        sightButton.ShowSelected(isSight);
        // Sent after the flag and the button have changed, so a listener that reads isSight finds
        // the new value.
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.SIGHT_CHANGED, new EventData(flag: isSight));
    }

    public void ForceUnSight(EventData? data)
    {
        // SightClick toggles, so without this check a forced exit would open the sight. The
        // event's data is not read, so null will do.
        if (isSight)
            SightClick();
    }

    /// <summary>Leaves the sight without telling anyone.</summary>
    public void UnSight()
    {
        isSight = false;
        sightButton.SetUnSelected();
    }

    public override void UpdateWeapone(WeaponController? wp)
    {
        base.UpdateWeapone(wp);
        if (!wp.IsLive() || wp.attachCategories == WeaponController.AttachCategories.Ranged)
            sightButton.Owner.SetActive(wp.IsLive());
    }

    public void ReloadClick() => RequestReload(() => FreeLookWeaponController.Instance.ForceReload());

    public void UpPress() => UpHolding = true;

    public void UpRelease() => UpHolding = false;

    public void DownPress() => DownHolding = true;

    public void DownRelease() => DownHolding = false;

    // Before the driver's first report, which may come in the frame that makes the panel.
    protected override void OnWake() => healthFilled.Color = Healthy;

    protected override void OnStart()
    {
        modeChangeButton.SetupButton(ChangeModeClick);
        sightButton.SetupButton(SightClick);
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.FORCE_UNSIGHT, ForceUnSight);
    }

    /// <summary>
    /// Pairs with OnStart; otherwise the dispatcher would keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.FORCE_UNSIGHT, ForceUnSight);
}
