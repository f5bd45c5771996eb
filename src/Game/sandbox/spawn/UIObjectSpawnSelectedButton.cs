/*
 * Fills one card of the menu from its item and, on a press, chooses that item at once or after a
 * rewarded ad. SetupButton must run before any press, since it stores the item and menu that the
 * press uses. The choice goes through the menu, which records it for the next drop.
 */
namespace Knockabout.Game;

/// <summary>One item of the spawn menu.</summary>
public sealed class UIObjectSpawnSelectedButton : UISelectedButtton
{
    public UiImage iconObject = null!;
    public UiText nameText = null!;

    /// <summary>Shown while the item is behind its rewarded ad.</summary>
    public SceneObject rewardChoiseMark = null!;
    public UiImage card = null!;

    private SpawnObject thisObject = null!;
    private SpawnMenu panel = null!;

    /// <param name="_OnButtonClick">Runs before the item is chosen.</param>
    /// <param name="args">The item, then its menu.</param>
    public override void SetupButton(Action? _OnButtonClick, params object[] args)
    {
        base.SetupButton(_OnButtonClick, args);
        thisObject = (SpawnObject)args[0];
        panel = (SpawnMenu)args[1];
        Owner.Name = nameText.Text = thisObject.Name;
        iconObject.Sprite = new PictureSprite(thisObject.spawnSprite);
        rewardChoiseMark.SetActive(thisObject.rewardObject);
        card.Owner.SetActive(thisObject.shapeColor != ShapeColor.none);
        if (thisObject.shapeColor == ShapeColor.none)
            return;
        card.Color = ColorOf(thisObject.shapeColor);
        // Each coloured card jumps to the front as it is made, so coloured A then B show as B, A,
        // while the menu's own list keeps A, B.
        Transform.SiblingIndex = 0;
    }

    public override void ButtonClicked()
    {
        base.ButtonClicked();
        // With ads disabled a locked item is chosen but not unlocked, so its mark stays.
        if (!thisObject.rewardObject || AdManager.Instance.ForceDisableAds)
            Choose();
        else
            AdManager.Instance.ShowReward(OnRewardAnswered);
    }

    /// <summary>
    /// Pink takes the default arm; none never arrives, as SetupButton returns first.
    /// </summary>
    private static Color ColorOf(ShapeColor color) => color switch
    {
        ShapeColor.green => new Color(0, 1, 0),
        ShapeColor.blue => new Color(0, 0, 1),
        ShapeColor.cyan => new Color(0, 1, 1),
        ShapeColor.yellow => Color.Yellow,
        _ => new Color(1, 0, 1),
    };

    private void OnRewardAnswered(bool earned)
    {
        if (!earned)
        {
            ToastMessageLogger.Instance.LogMessage("Reward Faild!");
            return;
        }

        // Unlocks before the liveness check: a tab change during the ad destroys this button, yet
        // the earned item must stay unlocked.
        thisObject.Unlock();
        rewardChoiseMark.SetActive(false);
        if (this.IsLive())
            Choose();
    }

    private void Choose()
    {
        // The menu unselects all its buttons here, so SetSelected has to come after.
        panel.SelectObject(thisObject);
        SetSelected();
    }
}
