namespace Knockabout.Game;

/// <summary>A first scene that hands over to the home menu at once, without the loading panel.</summary>
public sealed class ContextScene : Component
{
    public ContextView? ContextView;

    protected override void OnWake()
    {
        Scenes.Load("Home");
        Log.Info("The App Tracking Transparency status is not queried, because the platform is not iOS.");
    }
}
