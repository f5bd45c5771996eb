/*
 * Offers a respawn in return for a rewarded ad, or a way out to scene 0; either one, once carried
 * through, closes the screen.
 */
namespace Knockabout.Game;

public sealed class PlayerDeathScreen : ScreenView
{
    public void Respawn() => AdManager.Instance.ShowReward(granted =>
    {
        // Without the reward the screen stays open, so the player can still choose.
        if (!granted)
        {
            ToastMessage._ShowAndroidToastMessage("Reward Faild!");
            return;
        }

        GameManager.Instance.RespawnPlayer();
        CloseScreen();
    });

    public void Quit()
    {
        Loading.Instance.LoadScene(0);
        CloseScreen();
    }

    public void CloseScreen() => MainNavigationController.Instance.CloseScreen();
}
