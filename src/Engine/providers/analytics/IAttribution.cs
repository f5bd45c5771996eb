namespace Knockabout.Engine;

/// <summary>A service that credits revenue to where the player came from.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackAdRevenue(AdRevenueRecord record);

    void TrackEvent(AttributionEvent attributionEvent);
}
