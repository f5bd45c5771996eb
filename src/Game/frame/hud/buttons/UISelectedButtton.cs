namespace Knockabout.Game;

/// <summary>A button with a selected look. A click does not change it; the code that handles the click does.</summary>
public class UISelectedButtton : ButtonClick
{
    public bool isOn;

    /// <summary>The image that changes, when it is not the button's own.</summary>
    public UiImage? targetImage;
    public Sprite? normal;
    public Sprite? selected;

    /// <summary>Selects the button at <paramref name="index"/> and no other.</summary>
    public static void SelectOnly(IEnumerable<UISelectedButtton> buttons, int index)
    {
        foreach (var (place, button) in buttons.Index())
            button.ShowSelected(place == index);
    }

    public virtual void SetSelected() => Show(selected, on: true);

    public virtual void SetUnSelected() => Show(normal, on: false);

    public void ShowSelected(bool on)
    {
        if (on)
            SetSelected();
        else
            SetUnSelected();
    }

    private void Show(Sprite? sprite, bool on)
    {
        (targetImage ?? Require<UiImage>()).Sprite = sprite;
        isOn = on;
    }
}
