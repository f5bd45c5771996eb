namespace Knockabout.Game;

/// <summary>A monster's roar, which its animations call for, and its last groan.</summary>
public sealed class MonsterVoice : Component
{
    private const float BreathSeconds = 4;

    public SoundSource source = null!;
    public SoundClip? roar;
    public SoundClip? groan;

    private float quietUntil;

    public void Roar()
    {
        if (Clock.Time < quietUntil)
            return;
        quietUntil = Clock.Time + BreathSeconds;
        source.PlayOnce(roar);
    }

    protected override void OnWake() => Require<Monster>().OnMonsterDeath += () => source.PlayOnce(groan);
}
