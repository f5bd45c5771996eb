/*
 * Each frame sorts the character into walking or airborne. Walking adds to stepTimer, which paces
 * the footsteps; leaving the ground plays the jump sound once, and isJumping holds it back until
 * Walk has played the landing.
 */
namespace Knockabout.Game;

/// <summary>The steps, jumps and landings of the character controller on its object.</summary>
public sealed class FootStepPlayer : Component
{
    private const float MinSpeed = 0.1f;

    public SoundClip[] footstepSounds = [];
    public SoundClip? jumpSound;
    public SoundClip? landSound;
    public SoundSource? audioSource;
    public float stepRate = 0.5f;
    public float stepVolume = 0.5f;

    private CharacterController characterController = null!;
    private float stepTimer;
    private bool isJumping;

    protected override void OnWake()
    {
        characterController = Owner.Get<CharacterController>()!;
        audioSource ??= Owner.Add<SoundSource>();
        audioSource.Loop = false;
    }

    protected override void OnFrame()
    {
        // Landing is handled inside Walk, so it takes a frame that is both grounded and faster
        // than MinSpeed.
        if (characterController.IsGrounded && characterController.Velocity.Length() > MinSpeed)
        {
            Walk();
        }
        else if (!characterController.IsGrounded && !isJumping)
        {
            Play(jumpSound);
            isJumping = true;
        }
    }

    private void Walk()
    {
        stepTimer += Clock.Delta;
        if (stepTimer >= stepRate)
        {
            // The excess is dropped, so steps are at least stepRate apart; the timer keeps its
            // value while the character stands or is airborne.
            stepTimer = 0;
            if (footstepSounds.Length > 0)
                Play(footstepSounds[Rng.Range(0, footstepSounds.Length)]);
        }
        if (isJumping)
            Play(landSound);
        isJumping = false;
    }

    private void Play(SoundClip? clip) => audioSource?.PlayOnce(clip, stepVolume);
}
