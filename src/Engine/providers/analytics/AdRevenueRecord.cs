namespace Knockabout.Engine;

public sealed record AdRevenueRecord(
    string Source, double Revenue, string Currency, string? Network = null, string? AdUnit = null, string? Placement = null);
