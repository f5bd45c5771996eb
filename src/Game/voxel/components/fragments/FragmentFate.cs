namespace Rubblekit;

/// <summary>What becomes of the fragments of one hit. By default they fly off, tumble and lie where they land until their time is up.</summary>
/// <param name="Lifetime">Real seconds until they are destroyed.</param>
/// <param name="Tint">They stay where they are, in this colour.</param>
/// <param name="Fade">They stay where they are and fade to this alpha.</param>
/// <param name="OnReleased">Hears of each fragment, with the list of all so far.</param>
internal readonly record struct FragmentFate(
    float? Lifetime = null,
    Color? Tint = null,
    (float Alpha, float Seconds)? Fade = null,
    Action<List<Transform>>? OnReleased = null)
{
    public bool IsFrozen => Tint is not null || Fade is not null;
}
