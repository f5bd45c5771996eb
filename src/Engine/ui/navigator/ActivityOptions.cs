namespace Knockabout.Engine;

public sealed record ActivityOptions(string ResourceName, bool PlayAnimation = false, Action<View>? OnLoaded = null)
    : ViewOptions(ResourceName, PlayAnimation, OnLoaded);
