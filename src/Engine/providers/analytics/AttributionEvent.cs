namespace Knockabout.Engine;

public sealed record AttributionEvent(
    string Token, IReadOnlyDictionary<string, string> CallbackParameters, double? Revenue = null, string? Currency = null);
