namespace Knockabout.Game;

/// <summary>A rifle with a sound source of its own, so that no round goes unheard.</summary>
public sealed class Uzi : RifleController
{
    public SoundSource audioSource = null!;

    protected override void PlayShotSound() => audioSource.PlayOnce(shootSoundClip);
}
