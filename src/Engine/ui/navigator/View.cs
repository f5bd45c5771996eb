namespace Knockabout.Engine;

/// <summary>The root component of a template that the <see cref="Navigator"/> shows by name.</summary>
public abstract class View : Component
{
    private const float FadeSeconds = 0.14f;

    private int transition;

    /// <summary>The name under which the navigator made it.</summary>
    internal string ResourceName { get; set; } = "";

    /// <summary>The scale from which it grows as it fades in.</summary>
    private protected virtual float HiddenScale => 1;

    private UiGroup Group => field ??= Owner.GetOrAdd<UiGroup>();

    /// <summary>The pointer and keys follow at once; a later transition takes over from this one.</summary>
    internal IEnumerator<Wait> Transition(bool open, bool animate)
    {
        var mine = ++transition;
        Group.Interactive = open;
        if (open)
            Owner.SetActive(true);
        for (var t = animate ? 0f : 1; t < 1; t += Clock.RealDelta / FadeSeconds)
        {
            Reveal(open ? t : 1 - t);
            yield return Wait.NextFrame;
            if (mine != transition || !this.IsLive())
                yield break;
        }
        Reveal(1);
        Owner.SetActive(open);
    }

    private void Reveal(float share)
    {
        Group.Alpha = share;
        Transform.LocalScale = new Vector3(float.Lerp(HiddenScale, 1, share * (2 - share)));
    }
}
