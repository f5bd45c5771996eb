namespace Knockabout.Game;

/// <summary>What the attribution service knows each event by.</summary>
public sealed record AttributionTokens(string Revenue, string FiveMinutes, string TenMinutes, string FifteenMinutes);
