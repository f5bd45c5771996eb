namespace Knockabout.Engine;

/// <summary>What one showing of an ad earned.</summary>
public sealed record AdImpression(string NetworkName, string AdUnitId, AdFormat Format, long Micros, string Currency = "USD")
{
    public string Placement { get; init; } = "";

    public double Revenue => Micros / 1e6;
}
