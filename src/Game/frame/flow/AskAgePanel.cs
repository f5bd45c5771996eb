/*
 * A click starts a one-second delay, after which the target scene loads and its index is reported.
 */
namespace Knockabout.Game;

/// <summary>An age gate in front of one fixed scene.</summary>
public sealed class AskAgePanel : Component
{
    private const float Delay = 1;

    public int targetScene;

    private Routine? leaving;

    public void NextClick()
    {
        // Clicks during the delay are ignored.
        if (leaving is not { IsRunning: true })
            leaving = After(Delay, LoadScene);
    }

    public void LoadScene()
    {
        Loading.Instance.LoadScene(targetScene);
        GoogleFirebase.instance?.StartMode(targetScene);
    }
}
