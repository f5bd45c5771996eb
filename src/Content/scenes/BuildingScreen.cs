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

        LoadingScreens.Building(scenery.Child("Building Screen"));
    }
}
