namespace Knockabout.Desktop;

/// <summary>The way into a fresh runtime, shared by the game and the tools.</summary>
public static class Launch
{
    public static void Into(int scene) => Scenes.LoadNow(scene);
}
