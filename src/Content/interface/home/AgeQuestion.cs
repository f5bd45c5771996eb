namespace Knockabout.Content;

/// <summary>The age gate of the home menu. The answer is neither stored nor sent.</summary>
public static class AgeQuestion
{
    private const int Suggested = 18;

    public static AskAgePopup Popup(UiRect ui)
    {
        var shade = ui.Panel("Age popup", new ShapeSprite(Theme.Ink.WithAlpha(0.7f))).Hidden();
        var popup = shade.Owner.Add<AskAgePopup>();
        var window = shade.AsMenu(popup.Close, modal: true).Window("How old are you?", popup.Close)
            .At(Anchor.Center, 0, 0, 760, 500);
        var years = window.Label($"{Suggested}", Theme.Title with { Size = 120, Color = Theme.Accent })
            .At(Anchor.Top, 0, 112, 400, 150);
        var slider = window.Slider("Age", 3, 99, Suggested).At(Anchor.Top, 0, 278, 660, 48);
        slider.Changed += () => years.Text = $"{slider.Value:0}";
        window.Button("Continue", popup.NextClick, Theme.Primary).At(Anchor.Bottom, 0, 40, 340, 84);
        return popup;
    }

    /// <summary>Asks before the map of this build index loads.</summary>
    public static void Ask(this AskAgePopup popup, int index)
    {
        popup.SetSceneIndex(index);
        popup.Owner.SetActive(true);
    }
}
