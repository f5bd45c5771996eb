/*
 * Returns control to the first-person player at the main camera's position, and sends reloads
 * through the inherited ad check to the character's driver.
 */
namespace Knockabout.Game;

/// <summary>The panel of a possessed character.</summary>
public sealed class ThirdPersonControllerInterface : OnFootControllerInterface
{
    public UiButton exitButton = null!;

    public void Back() => GameManager.Instance.ActiveFps(Camera.Main!.Transform.Position);

    public void ForceReload() => RequestReload(() => CharacterThirdController.Instance.ForceReload());

    protected override void OnStart() => exitButton.Clicked += Back;
}
