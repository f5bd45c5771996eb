namespace Knockabout.Content;

/// <summary>The opening screen and the panel of a scene change.</summary>
public static class LoadingScreens
{
    public static void Build(SceneObject kept, Loading loading)
    {
        var ui = kept.Child("Loading screens").Canvas(CanvasOrder.Loading);
        Opening(ui, loading);
        SceneChange(ui, loading);
    }

    private static void Opening(UiRect ui, Loading loading)
    {
        var cover = ui.Page("Cover").AsMenu(close: null, modal: true);
        cover.Owner.SetActive(!loading.skipsOpening);
        loading.StartCover = cover.Owner;

        var opening = cover.Box("Opening");
        loading.openLoadObject = opening.Owner;
        opening.Logo(128).At(Anchor.Center, 0, 130);
        opening.Label("A toy town, made to be smashed", Theme.OverWorld with { Size = 40 }).At(Anchor.Center, 0, -10, 1200, 56);
        loading.filledStartImage = opening.Box("Bar").At(Anchor.Center, 0, -130, 720, 20).Bar();
    }

    private static void SceneChange(UiRect ui, Loading loading)
    {
        var panel = ui.Page("Loading panel").AsMenu(close: null, modal: true).Hidden();
        loading.loader = panel.Owner;
        panel.Logo(92).At(Anchor.Center, 0, 290);
        panel.Image(Theme.Panel).At(Anchor.Center, 0, -20, 996, 372);
        KeyGuide.Essentials(panel).At(Anchor.Center, 0, 52);
        loading.loadingText = panel.Label("", Theme.Strong, Anchor.Left).At(Anchor.Center, 0, -92, 900, 44);
        loading.filledImage = panel.Box("Bar").At(Anchor.Center, 0, -142, 900, 20).Bar();

        var spinner = panel.Image(Theme.Ring, Theme.Accent).At(Anchor.Center, 430, -92, 38, 38);
        (spinner.FillsRadially, spinner.Fill) = (true, 0.72f);
        spinner.Owner.Add<RotateAsynce>();
    }
}
