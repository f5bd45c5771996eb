namespace Knockabout.Engine;

public sealed record ModalOptions(string ResourceName, bool PlayAnimation = true, Action<View>? OnLoaded = null)
    : ViewOptions(ResourceName, PlayAnimation, OnLoaded)
{
    public float BackdropAlpha { get; init; } = 0.55f;
}
