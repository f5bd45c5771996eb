namespace Knockabout.Game;

/// <summary>A person's voice, steps and bumps.</summary>
public sealed class CharacterSounds : Component, IRagdollListener
{
    private const float BumpSpeed = 2.5f;
    private const float LoudestBumpSpeed = 10;
    private const float BumpGapSeconds = 0.15f;

    public SoundSource voice = null!;
    public SoundSource feet = null!;
    public SoundClip[] yelps = [];
    public SoundClip[] steps = [];
    public SoundClip? lastGasp;
    public SoundClip? bump;
    public SoundClip? jump;

    private float lastBump;

    public void Step() => feet.PlayOnce(Rng.Pick(steps));

    public void Jump() => feet.PlayOnce(jump);

    public void OnRagdollCollisionExit(RagdollBone bone, Collider other)
    {
    }

    public void OnRagdollCollisionEnter(RagdollBone bone, in Collision collision)
    {
        var speed = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (!bone.IsCore || !bone.Ragdoll.IsFalling || speed < BumpSpeed || Clock.Time - lastBump < BumpGapSeconds)
            return;
        lastBump = Clock.Time;
        voice.PlayOnce(bump, MathEx.Clamp01(speed / LoudestBumpSpeed));
    }

    protected override void OnWake()
    {
        var character = Require<RagdollDrag>();
        character.KnockedDown += () => voice.PlayOnce(Rng.Pick(yelps));
        character.Died += () => voice.PlayOnce(lastGasp);
    }
}
