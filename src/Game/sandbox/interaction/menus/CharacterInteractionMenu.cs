/*
 * Possesses the selected character from a single button, then closes the menu, which clears the
 * selection and so must come last.
 */
namespace Knockabout.Game;

public sealed class CharacterInteractionMenu : SelectionButtons
{
    public ButtonClick control = null!;

    protected override void OnWake() => control.SetupButton(TakeControl);

    private void TakeControl()
    {
        if (Selection is { } character)
            InteractionManager.Possess(character);
        Close();
    }
}
