/*
 * Keeps at most one blueprint button chosen and passes the choice, the turning and the placing on
 * to Placement. Changes of choice go through Show, which sets the index, the lit button and the
 * place and rotate buttons together; enabling the menu starts it with nothing chosen.
 */
namespace Knockabout.Game;

/// <summary>Chooses a blueprint, turns it and leaves it standing.</summary>
public sealed class PresetMenu : Component
{
    private const int None = -1;

    public UISelectedButtton[] presetButtons = [];
    public BuildingPresetData[] presetData = [];
    public ButtonClick placeButton = null!;
    public ButtonClick rotateButton = null!;

    private int currentIndex = None;

    /// <summary>Choosing the same blueprint again takes it away.</summary>
    public void ChoisePreset(int index)
    {
        Show(index == currentIndex ? None : index);
        // Show has already stored the new choice, so tapping 2 while 2 is chosen arrives here as
        // None and clears the preview.
        if (currentIndex == None)
            Placement.Instance.SetPresetClear();
        else
            Placement.Instance.SetPresetShow(presetData[index]);
    }

    public void Rotate() => Placement.Instance.RotateClick();

    public void Place()
    {
        Placement.Instance.PlacePreset();
        // Runs OnDisable, so the preview is cleared after the blueprint is placed, not before.
        Owner.SetActive(false);
    }

    protected override void OnEnable() => Show(None);

    protected override void OnDisable()
    {
        if (Placement.Exists)
            Placement.Instance.SetPresetClear();
    }

    private void Show(int index)
    {
        currentIndex = index;
        UISelectedButtton.SelectOnly(presetButtons, index);
        placeButton.Owner.SetActive(index != None);
        rotateButton.Owner.SetActive(index != None);
    }
}
