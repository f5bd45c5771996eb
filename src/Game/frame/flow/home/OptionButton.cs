/*
 * Shows by its icon and background whether an option is chosen. A click goes through the group, if
 * there is one, because only the group can clear the other options.
 */
namespace Knockabout.Game;

public sealed class OptionButton : Component
{
    public UiImage targetImage = null!;
    public UiImage targetBg = null!;
    public Sprite? normalSprite;
    public Sprite? selectedSprite;
    public Sprite? normalSpriteBG;
    public Sprite? selectedSpriteBG;
    public OptionGroup? group;

    public void OnClick()
    {
        if (group is null)
            SetSelected(true);
        else
            group.OnOptionSelected(this);
    }

    public void SetSelected(bool selected)
    {
        targetImage.Sprite = selected ? selectedSprite : normalSprite;
        targetBg.Sprite = selected ? selectedSpriteBG : normalSpriteBG;
    }
}
