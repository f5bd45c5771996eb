namespace Knockabout.Engine;

public sealed record ScreenOptions(string ResourceName, bool PlayAnimation = true, Action<View>? OnLoaded = null)
    : ViewOptions(ResourceName, PlayAnimation, OnLoaded);
