/*
 * PlaySound takes the first source that is not playing and adds one to the pool when all are busy.
 * OnWake makes the first five, and nothing here removes any.
 */
using Knockabout.Game;

namespace Kettleford.Ruskwell;

/// <summary>A pool of sources that grows, so that no sound cuts another.</summary>
public sealed class MiniAudio : Singleton<MiniAudio>
{
    private const int InitialSources = 5;

    public readonly List<SoundSource> audioPool = [];

    public void PlaySound(SoundClip? clip, float delay)
    {
        // A missing clip returns before the search, so it cannot make the pool grow.
        if (clip is null)
            return;
        var source = audioPool.Find(candidate => !candidate.IsPlaying) ?? AddSource();
        source.Clip = clip;
        source.Play(delay);
    }

    protected override void OnWake()
    {
        base.OnWake();
        for (var i = 0; i < InitialSources; i++)
            AddSource();
    }

    private SoundSource AddSource()
    {
        audioPool.Add(Owner.Add<SoundSource>(source => source.Range = 0));
        return audioPool[^1];
    }
}
