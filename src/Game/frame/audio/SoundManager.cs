namespace Knockabout.Game;

/// <summary>The map's effect sounds: two sources in turn, with a short gap, so that a battle does not become a roar.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const float Earshot = 200;

    public SoundSource[] sounds = [];
    public int i;
    public float deltaDelaySoundDuration;
    public float fxDuration = 0.15f;
    public SoundClip? reloadSound;

    /// <summary>Plays the clip at the listener.</summary>
    public void PlayFXSound(SoundClip? clip, float delay = 0) => Play(clip, Transform.Position, range: 0, delay);

    public void PlayFXSound(SoundClip? clip, Vector3 position) => Play(clip, position, Earshot, delay: 0);

    public void Reload() => PlayFXSound(reloadSound);

    protected override void OnFrame() => deltaDelaySoundDuration += Clock.Delta;

    private void Play(SoundClip? clip, Vector3 position, float range, float delay)
    {
        if (clip is null || deltaDelaySoundDuration <= fxDuration || (Loading.Exists && Loading.Instance.isLoadingScreen))
            return;
        i = 1 - i;
        var source = sounds[i];
        source.Transform.Position = position;
        source.Range = range;
        source.Clip = clip;
        source.Play(delay);
        deltaDelaySoundDuration = 0;
    }
}
