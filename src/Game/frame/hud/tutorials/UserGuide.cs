/*
 * Keeps at most one target active: enabling starts at the first, and each click on a target calls
 * GuideClick here to move on.
 */
namespace Knockabout.Game;

/// <summary>Shows a sequence of highlighted targets, one after the other.</summary>
public sealed class UserGuide : Component
{
    public GuideClick[] GuideClicks = [];
    public int currentIndex;

    public void GuideClick() => ShowTarget(currentIndex + 1);

    public void TutorialCompleted() => Scenes.Find("DragTutorial")?.Get<TutorialActive>()?.Active();

    protected override void OnEnable() => ShowTarget(0);

    private void ShowTarget(int index)
    {
        currentIndex = index;
        // Past the last index no place matches, so the final click hides them all.
        foreach (var (place, target) in GuideClicks.Index())
            target.Owner.SetActive(place == index);
    }
}
