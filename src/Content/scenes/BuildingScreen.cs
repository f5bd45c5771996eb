namespace Knockabout.Content;

/// <summary>The screen behind which a map builds its voxel objects.</summary>
public static class BuildingScreen
{
    /// <summary>
    /// Hides the voxel objects that are under <paramref name="scenery"/> by now, to be built in order, one in each physics
    /// step. Anything outside it builds itself as the map starts.
    /// </summary>
    public static void BuildsBehindScreen(this SceneObject scenery)
    {
        var loader = scenery.Add<LoadVoxelSceneHelper>();
        loader.GetAllVoxel();
        loader.DisableAll();

        var root = scenery.Child("Building Screen");
        var cover = root.Canvas(CanvasOrder.Loading - 1).Panel("Cover", new ShapeSprite(Theme.Slate) { Bottom = Theme.Ink });
        cover.Label("Stacking the bricks", Theme.Title).At(Anchor.Center, 0, 110, 1200, 90);
        root.Add<BuildEnvironmenScreen>(screen =>
        {
            screen.loadObject = cover.Owner;
            screen.filledImage = cover.Box("Progress").At(Anchor.Center, 0, 0, 860, 28).Bar();
            screen.loadingText = cover.Label("", Theme.Note).At(Anchor.Center, 0, -60, 860, 44);
            screen.ChangeInfor(0, 1);
        });
    }
}
