namespace Knockabout.Engine;

/// <summary>Whatever is not listed here is off.</summary>
public sealed record AttributionConfig(string AppToken, string Environment, LogLevel LogLevel)
{
    public bool SendsInBackground { get; init; }

    public bool OpensDeferredLinks { get; init; }

    public bool ReadsAdServicesInfo { get; init; }

    public bool ReadsAdvertisingId { get; init; }
}
