/*
 * Turns the clicks on a map's HUD into calls on the game manager, the loading panel and the
 * dialogs, and holds the one control panel shown at a time. The battle flag lives in the game
 * manager, while the building flag lives here and is read there when the player enters a vehicle
 * or titan. Overlays fade through stored tweens, so that a new fade can stop the one before it.
 */
namespace Knockabout.Game;

/// <summary>The HUD of a map: the top menu, the overlays, and the control panel of whichever driver has the player.</summary>
public sealed class MainCanvas : Singleton<MainCanvas>
{
    private const float BloodAlpha = 0.5f;
    private const float BloodSeconds = 0.2f;
    private const float ScopeSeconds = 0.25f;

    public UserControllerInterface? currentShowUIController;
    public Transform controllerUiTransform = null!;
    public UISelectedButtton fightButton = null!;
    public UiImage bloodFlash = null!;
    public SceneObject menuObject = null!;
    public ButtonClick buildingButton = null!;
    public bool isBuilding;
    public BuildingUIController buildingUIController = null!;

    /// <summary>The parts that make way for the build panel.</summary>
    public SceneObject[] UITransforms = [];
    public SceneObject? Native_Banner;
    public UiGroup sniperHub = null!;

    private Routine? flashTween;
    private Routine? scopeTween;

    /// <summary>Replaces the control panel.</summary>
    public UserControllerInterface ChangeShowController(Template template)
    {
        // There may be no panel yet, or it may already have been destroyed; then the new one is
        // simply made.
        if (currentShowUIController.IsLive())
        {
            // Off at once, so that its keys and held buttons are free before the new panel appears.
            currentShowUIController.Owner.SetActive(false);
            currentShowUIController.Owner.Destroy();
        }
        return currentShowUIController = template.Instantiate(controllerUiTransform).Require<UserControllerInterface>();
    }

    public void ChangeFpsMode(ControllerType controllerType) =>
        CameraFreelookController.Instance.ChangeState(controllerType);

    public void FightButtonClick()
    {
        var isBattle = !GameManager.Instance.isBattle;
        ToastMessageLogger.Instance.LogMessage(isBattle ? "BATTLE START!" : "BATTLE END!");
        fightButton.ShowSelected(isBattle);
        // Stored before the event goes out, so that a listener that reads the manager finds the
        // same state as in the event.
        GameManager.Instance.isBattle = isBattle;
        EventDispatcher<EventData>.DispatchEvent(GameManager.BATTLE_CHANGE, new EventData(flag: isBattle));
    }

    public void BuildingClick()
    {
        if (isBuilding)
        {
            ExitBuilding();
            return;
        }

        isBuilding = true;
        GameManager.Instance.ActiveBuilding();
        buildingUIController.Owner.SetActive(true);
    }

    /// <summary>
    /// Besides the button, the game manager calls this when a vehicle or titan takes the player
    /// during building, so the flag, the placement and the panel must all be reset here.
    /// </summary>
    public void ExitBuilding()
    {
        isBuilding = false;
        GameManager.Instance.DisableBuilding();
        buildingUIController.Owner.SetActive(false);
    }

    public void HomeClick() => Confirm("Home", "Back to main Menu?", () => Loading.Instance.LoadScene(0));

    public void ReloadScene() => Confirm("Reload Scene", "Reload this scene?", () => Loading.Instance.ReloadScene());

    public void SettingClick() => Setting.Instance.ShowSetting();

    public void ComingSoon() => ToastMessageLogger.Instance.LogMessage("coming soon!");

    public void ShowMenu() => menuObject.SetActive(true);

    public void HideMenu() => menuObject.SetActive(false);

    public void HideAllUI() => UITransforms.SetActive(false);

    public void UnHideAllUI() => UITransforms.SetActive(true);

    public void HideNativeBanner() => Native_Banner?.SetActive(false);

    public void HideAllNative() => HideNativeBanner();

    /// <summary>Deliberately leaves the banner slot hidden for the rest of the player's first map.</summary>
    public void ShowAllNative()
    {
    }

    public void FlashBlood()
    {
        // A hit during a flash starts it again; otherwise two tweens would write the same alpha.
        flashTween?.Stop();
        // Starts at 0.5 and ends clear: at t = 0.5 the alpha is 0.25.
        flashTween = Tween(BloodSeconds, t => bloodFlash.Alpha = BloodAlpha * (1 - t));
    }

    public void ActiveHub()
    {
        sniperHub.Owner.SetActive(true);
        // A fade-out still running would go on lowering the alpha and finally switch off the
        // overlay that was just shown.
        scopeTween?.Stop();
        scopeTween = Tween(ScopeSeconds, t => sniperHub.Alpha = t);
    }

    public void DisableHub()
    {
        scopeTween?.Stop();
        // The object stays active until the fade has ended, since switching it off at once would
        // hide the fade.
        scopeTween = Tween(ScopeSeconds, t => sniperHub.Alpha = 1 - t, then: () => sniperHub.Owner.SetActive(false));
    }

    protected override void OnInitialize()
    {
        fightButton.SetupButton(FightButtonClick);
        buildingButton.SetupButton(BuildingClick);
    }

    protected override void OnStart()
    {
        // The key is missing until the guide has been recorded, which marks the player's first
        // map.
        if (!Prefs.Has(SpawnObjectManager.GuideKey))
            HideNativeBanner();
    }

    /// <summary>
    /// Runs the action only on a yes, so a refusal leaves the map as it is.
    /// </summary>
    private static void Confirm(string title, string question, Action onYes) =>
        ConfirmDialogManager.Instance.ShowDialog(title, question, yes =>
        {
            if (yes)
                onYes();
        });
}
