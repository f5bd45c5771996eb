namespace Knockabout.Engine;

/// <summary>Writes records to a file in the data folder and sends nothing. The application token is never written.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly JsonLinesFile file = new(FileName);

    public void Start(AttributionConfig config) => file.Append(new { time = Clock.Now, started = config.Environment });

    public void TrackAdRevenue(AdRevenueRecord record) => file.Append(new { time = Clock.Now, adRevenue = record });

    public void TrackEvent(AttributionEvent attributionEvent) => file.Append(new { time = Clock.Now, @event = attributionEvent });
}
