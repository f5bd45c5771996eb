/*
 * Serves a vehicle's menu with one button that enters the selected vehicle and another that
 * unlocks it through a rewarded ad. The unlock button shows while the selection is locked, tested
 * on each enabling and hidden once the reward is earned.
 */
namespace Knockabout.Game;

public class CarInteraction : SelectionButtons
{
    public ButtonClick controlButton = null!;
    public ButtonClick rewardButton = null!;

    public virtual void TakeControl()
    {
        if (Selection is { } vehicle)
            InteractionManager.Enter(vehicle);
        // Comes last because closing clears the selection that Enter needs.
        Close();
    }

    protected override void OnWake()
    {
        controlButton.SetupButton(TakeControl);
        rewardButton.SetupButton(() => AdManager.Instance.ShowReward(OnRewardAnswered));
    }

    protected override void OnEnable() => rewardButton.Owner.SetActive(Selection is { reward: true });

    private void OnRewardAnswered(bool earned)
    {
        if (!earned)
        {
            ToastMessage._ShowAndroidToastMessage("Unlock faild!");
            return;
        }

        rewardButton.Owner.SetActive(false);
        Selection?.reward = false;
    }
}
