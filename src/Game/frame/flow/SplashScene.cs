namespace Knockabout.Game;

/// <summary>A first scene that hands over through the loading panel.</summary>
public sealed class SplashScene : Component
{
    private const int NextScene = 1;

    public void LoadConfigDone() => Loading.Instance.LoadScene(NextScene);
}
