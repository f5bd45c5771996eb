namespace Knockabout.Engine;

/// <summary>Which view to show, and how.</summary>
/// <param name="OnLoaded">Receives the view just before it appears.</param>
public abstract record ViewOptions(string ResourceName, bool PlayAnimation, Action<View>? OnLoaded);
