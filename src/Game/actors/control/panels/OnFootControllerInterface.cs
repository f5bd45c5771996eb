/*
 * Shows the weapon's name, picture and ammunition, and puts a rewarded ad before the reload where
 * one is due. ShowArmor settles whether the ad is due and stores the answer; RequestReload, which
 * the derived panels call with their own reload action, goes by that stored answer.
 */
using System.Globalization;

namespace Knockabout.Game;

/// <summary>What the first- and third-person panels share: the ammunition frame and its reload.</summary>
public abstract class OnFootControllerInterface : UserControllerInterface
{
    public bool crouching;
    public SceneObject armorFrameObject = null!;
    public UiText armor = null!;
    public UiText wpName = null!;
    public UiImage wpImage = null!;
    public UiImage _iconAdsReload = null!;

    /// <summary>Whether a reload costs a rewarded ad.</summary>
    public bool _rewardReload;

    public void ShowArmor(Sprite? image, string name, string armor, bool rewardReload)
    {
        wpName.Text = name;
        this.armor.Text = armor;
        wpImage.Sprite = image;
        // Both must hold: with no ads to show, even a weapon marked for a rewarded reload reloads
        // at once.
        _rewardReload = rewardReload && AdManager.Instance.ShouldShowAds;
        _iconAdsReload.Owner.SetActive(_rewardReload);
        armorFrameObject.SetActive(true);
    }

    public void HideArmor() => armorFrameObject.SetActive(false);

    public void UpdateArmor(int current) => armor.Text = current.ToString(CultureInfo.InvariantCulture);

    public void CrouchPress() => crouching = true;

    public void CrouchRealse() => crouching = false;

    protected void RequestReload(Action reload)
    {
        if (!_rewardReload)
        {
            reload();
            return;
        }

        // The reload waits for the ad's answer; a refusal leaves the ammunition alone and shows a
        // message.
        AdManager.Instance.ShowReward(granted =>
        {
            if (granted)
                reload();
            else
                ToastMessageLogger.Instance.LogMessage("Ad not ready! Try again!");
        });
    }
}
