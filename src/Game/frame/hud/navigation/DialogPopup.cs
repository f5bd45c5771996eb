/*
 * Shows a title and a text, and passes the player's answer to the callback given at setup before
 * it closes the popup.
 */
namespace Knockabout.Game;

public sealed class DialogPopup : ModalView
{
    public UiText m_title = null!;
    public UiText m_context = null!;

    private Action<bool>? m_success;

    public void ShowSetupPopup(string title, string conext, Action<bool>? success)
    {
        m_title.Text = title;
        m_context.Text = conext;
        m_success = success;
    }

    public void Ok() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool yes)
    {
        // Null when the caller wants no answer; the popup closes all the same.
        m_success?.Invoke(yes);
        MainNavigationController.Instance.ClosePopup();
    }
}
