/*
 * Adds a close button to the palette and ties the HUD's visibility to its own enabling and
 * disabling; closing itself is handed to MainCanvas.
 */
namespace Knockabout.Game;

/// <summary>The build panel. While it shows, the rest of the HUD makes way.</summary>
public sealed class BuildingUIController : BlockList
{
    public ButtonClick closeBuildButton = null!;

    public void CloseBuildClick()
    {
        ToastMessageLogger.Instance.LogMessage("Placing Object!");
        MainCanvas.Instance.BuildingClick();
    }

    protected override void OnStart()
    {
        base.OnStart();
        closeBuildButton.SetupButton(CloseBuildClick);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MainCanvas.Instance.HideAllUI();
    }

    protected override void OnDisable()
    {
        // Exists neither searches nor warns, so nothing is restored when the canvas is already
        // gone.
        if (MainCanvas.Exists)
            MainCanvas.Instance.UnHideAllUI();
    }
}
