/*
 * On waking, makes itself the group of each listed button, so that their clicks arrive here.
 */
namespace Knockabout.Game;

/// <summary>Options of an intro screen, of which one can be chosen.</summary>
public sealed class OptionGroup : Component
{
    public List<OptionButton> options = [];

    private OptionButton? selectedOption;

    public void OnOptionSelected(OptionButton option)
    {
        // The chosen option is normally in this list too, so it must be marked after the clearing.
        foreach (var other in options)
            other.SetSelected(false);
        option.SetSelected(true);
        selectedOption = option;
        IntroScreenManager.Instance.OnOptionSelected();
    }

    public OptionButton? GetSelected() => selectedOption;

    protected override void OnWake()
    {
        foreach (var option in options)
            option.group = this;
    }
}
