namespace Knockabout.Game;

/// <summary>Where a platform that has one would show its tracking question.</summary>
public sealed class ContextView : Component
{
    public void RequestAuthorizationTracking() =>
        Log.Warning("The App Tracking Transparency dialog was requested, but the platform is not iOS.");
}
