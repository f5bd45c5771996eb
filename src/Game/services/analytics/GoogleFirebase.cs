namespace Knockabout.Game;

// PENDING services
public sealed class GoogleFirebase : Singleton<GoogleFirebase>
{
    public void StartMode(int mapId)
    {
    }

    public void TrackingClickButton(string eventName, string parameterName, string value)
    {
    }
}
