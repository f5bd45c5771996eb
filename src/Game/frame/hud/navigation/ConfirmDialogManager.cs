/*
 * Opens the dialog view through the navigator and fills it in from the load callback, which is
 * where the view is first at hand.
 */
namespace Knockabout.Game;

/// <summary>Asks the player a yes-or-no question.</summary>
public sealed class ConfirmDialogManager : Singleton<ConfirmDialogManager>
{
    public void ShowDialog(string title, string context, Action<bool>? success) =>
        MainNavigationController.Instance.ShowPopup(
            new ModalOptions(UIName.Dialog, OnLoaded: view => ((DialogPopup)view).ShowSetupPopup(title, context, success)));
}
