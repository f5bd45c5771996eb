/*
 * Sounds an animal's throat on a countdown that every call restarts, so a cry also puts off the
 * next ordinary call.
 */
namespace Knockabout.Game;

/// <summary>An animal calls now and then, and cries out when it is handled or hurt. Its clips sound the steps.</summary>
public sealed class AnimalVoice : Component
{
    private const float ShortestSilence = 7;
    private const float LongestSilence = 22;
    private const float AlarmedPitch = 1.3f;
    private const float DyingPitch = 0.75f;

    public SoundSource throat = null!;
    public SoundSource feet = null!;

    private float untilCall;

    public void Step() => feet.Play();

    public void Cry()
    {
        // A cry is dropped while the throat is still sounding.
        if (Enabled && !throat.IsPlaying)
            Call(AlarmedPitch);
    }

    public void LastCry()
    {
        // Unlike Cry, this does not wait for a quiet throat. Disabling the component afterwards
        // makes later cries return early.
        Call(DyingPitch);
        Enabled = false;
    }

    /// <summary>
    /// The first call comes after 1 to 7 seconds, later ones after 7 to 22.
    /// </summary>
    protected override void OnStart() => untilCall = Rng.Range(1, ShortestSilence);

    protected override void OnFrame()
    {
        if ((untilCall -= Clock.Delta) <= 0)
            Call(Rng.Range(0.92f, 1.08f));
    }

    private void Call(float pitch)
    {
        untilCall = Rng.Range(ShortestSilence, LongestSilence);
        throat.Pitch = pitch;
        throat.Play();
    }
}
