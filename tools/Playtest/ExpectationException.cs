namespace Knockabout.Playtest;

/// <summary>The game did not do what the playthrough expected of it.</summary>
public sealed class ExpectationException(string message) : Exception(message);
