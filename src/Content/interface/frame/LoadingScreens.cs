namespace Knockabout.Content;

/// <summary>The opening screen, the panel of a scene change, and the screen behind which a map is built.</summary>
public static class LoadingScreens
{
    public static void Build(SceneObject kept, Loading loading)
    {
        var ui = kept.Child("Loading screens").Canvas(CanvasOrder.Loading);
        Opening(ui, loading);
        SceneChange(ui, loading);
    }

    /// <summary>
    /// Its bar takes the place of the bar of a scene change, in the same place and width, once the map has loaded; its page
    /// is the same panel, for a run that starts in a map.
    /// </summary>
    public static void Building(SceneObject root) => root.Add<BuildEnvironmenScreen>(screen =>
    {
        screen.loadObject = root.Child("Screen");
        Panel(screen.loadObject.Child("Behind").Canvas(CanvasOrder.Loading - 1).Page("Building page").AsMenu(close: null, modal: true));

        var front = screen.loadObject.Child("In front").Canvas(CanvasOrder.Loading + 1);
        var strip = front.Box("Build progress");
        screen.loadingText = ProgressText(strip);
        strip.Label("Stacking the bricks", Theme.Small, Anchor.Right).At(Anchor.Center, 140, -92, 440, 44);
        screen.filledImage = ProgressBar(strip);
        screen.ChangeInfor(0, 1);
    });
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
        Panel(panel);
        var progress = panel.Box("Progress");
        loading.loadingProgress = progress.Owner;
        loading.loadingText = ProgressText(progress);
        loading.filledImage = ProgressBar(progress);

        var spinner = panel.Image(Theme.Ring, Theme.Accent).At(Anchor.Center, 430, -92, 38, 38);
        spinner.FillsRadially = true;
        spinner.Fill = 0.72f;
        spinner.Owner.Add<RotateAsynce>();
    }

    private static void Panel(UiRect page)
    {
        page.Logo(92).At(Anchor.Center, 0, 290);
        page.Image(Theme.Panel).At(Anchor.Center, 0, -20, 996, 372);
        KeyGuide.Essentials(page).At(Anchor.Center, 0, 52);
    }

    private static UiText ProgressText(UiRect parent) => parent.Label("", Theme.Strong, Anchor.Left).At(Anchor.Center, 0, -92, 900, 44);

    private static UiImage ProgressBar(UiRect parent) => parent.Box("Bar").At(Anchor.Center, 0, -142, 900, 20).Bar();
}
