/*
 * Turns the button changes seen by the base class into sword slashes. AttackStart raises the sword
 * if the rest is over; AttackEnd plays a random slash, arms the sword and sets a timer that ends
 * the attack. isAtatck spans all of this, so the rest counts from the slash's end.
 */
namespace Knockabout.Game;

/// <summary>The Grove Titan: it raises its sword while attack is held, and slashes when it is let go.</summary>
public sealed class TiviTitanController : TitanControllerManager
{
    private const float SoundDelay = 0.15f;
    private const float SlashSeconds = 0.25f;

    public TiviManSword sword = null!;

    /// <summary>States of the upper body's layer.</summary>
    public string[] swordAttackClips = [];
    public SoundClip? hitSound;
    public ParticleEmitter? jumpEffect;
    public bool isAtatck;

    /// <summary>Seconds of rest between slashes.</summary>
    public float attackDuration = 1;
    public float deltaAttack;

    protected override void OnStart()
    {
        base.OnStart();
        After(Clock.PhysicsStep, () => sword.igroneCollides = GetAllInChildren<Collider>());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isAtatck)
            deltaAttack += Clock.Delta;
    }

    protected override void JumpAndGravity()
    {
        if (Leap(IsJumpHeld))
            jumpEffect?.Play();
    }

    protected override void AttackStart()
    {
        // A press refused here is not retried while the button stays down, since the base calls
        // this only on the change.
        if (isAtatck || deltaAttack <= attackDuration)
            return;
        deltaAttack = 0;
        isAtatck = true;
        Animator.SetLayerWeight(UpperBody, 1);
        Animator.Play("Hold", UpperBody);
    }

    protected override void AttackEnd()
    {
        // Release of control and death also come here, perhaps with no sword raised.
        if (!isAtatck)
            return;
        Animator.Play(Rng.Pick(swordAttackClips), UpperBody);
        sword.onSlash = true;
        After(SoundDelay, () => SoundManager.Optional?.PlayFXSound(hitSound));
        After(SlashSeconds, () => (isAtatck, sword.hasHit) = (false, false));
    }
}
