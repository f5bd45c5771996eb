namespace Knockabout.Game;

public sealed class ContextView : Component
{
    public void RequestAuthorizationTracking() =>
        Log.Warning("The App Tracking Transparency dialog was requested, but the platform is not iOS.");
}
