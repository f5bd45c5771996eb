namespace Knockabout.Game;

/// <summary>A map card that grows while it is the current one of its carousel.</summary>
public sealed class MapItemSnap : Component
{
    private const float CurrentScale = 1.2f;
    private const float Seconds = 0.1f;

    public int thisIndex;

    private UiCarousel? snaper;
    private Routine? scaling;

    protected override void OnStart()
    {
        snaper = GetInParent<UiCarousel>()!;
        snaper.CurrentChanged += Resize;
        Resize(snaper.Current);
    }

    protected override void OnDestroy() => snaper?.CurrentChanged -= Resize;

    private void Resize(int current)
    {
        scaling?.Stop();
        scaling = this.TweenScale(current == thisIndex ? CurrentScale : 1, Seconds);
    }
}
