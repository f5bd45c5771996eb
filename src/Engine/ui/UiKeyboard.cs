namespace Knockabout.Engine;

/// <summary>Gives the keys to the text field, the menus and the controls with shortcuts, front to back.</summary>
internal sealed class UiKeyboard
{
    private readonly List<UiShortcut> held = [];
    private readonly List<UiShortcut> reachable = [];
    private readonly HashSet<Key> taken = [];

    public void Update(Ui ui)
    {
        if (ui.Focus is { Rect.Control: null })
            ui.Focus = null;
        var isTyping = ui.Focus is not null;
        var (menu, isModal) = Survey(ui, isTyping);

        ReleaseShortcuts();
        PressShortcuts();
        if (isTyping)
            ui.Focus?.Type();
        else if (Input.WasPressed(Key.Tab))
            Input.MouseCaptured = !Input.MouseCaptured && !isModal && reachable.Count > 0;
        else if (Input.WasPressed(Key.Escape) && Input.MouseCaptured)
            Input.MouseCaptured = false;
        else if (Input.WasPressed(Key.Escape))
            menu?.Close?.Invoke();
    }

    /// <summary>Collects the shortcuts in front of the topmost modal menu, one for each key, and finds the top menu.</summary>
    private (UiMenu? Top, bool IsModal) Survey(Ui ui, bool isTyping)
    {
        reachable.Clear();
        taken.Clear();
        UiMenu? top = null;
        for (var i = ui.Visible.Count - 1; i >= 0 && !isTyping; i--)
        {
            var rect = ui.Visible[i];
            if (!rect.Placement.Interactive)
                continue;
            if (rect is { Shortcut: { } shortcut, Control: not null } && taken.Add(shortcut.Key))
                reachable.Add(shortcut);
            top ??= rect.Menu;
            if (rect.Menu is { IsModal: true })
                return (top, true);
        }
        return (top, false);
    }

    private void ReleaseShortcuts()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var shortcut = held[i];
            if (shortcut.IsDown && reachable.Contains(shortcut))
                continue;
            held.RemoveAt(i);
            shortcut.End();
        }
    }

    private void PressShortcuts()
    {
        foreach (var shortcut in reachable)
        {
            if (!held.Contains(shortcut) && shortcut.TryBegin())
                held.Add(shortcut);
        }
    }
}
