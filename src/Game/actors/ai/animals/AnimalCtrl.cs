namespace Knockabout.Game;

/// <summary>An animal's body: it is animated, carried about, bowled over and killed.</summary>
public sealed class AnimalCtrl : SpawnObjectBehavior, ICollisionListener, IRagdollListener
{
    public const string IDLE = "Idle";
    public const string WALK = "Walk";
    public const string RUN = "Run";

    /// <summary>The animator's float for <see cref="TravelSpeed"/>.</summary>
    public const string SPEED = "Speed";

    private const float CorpseSeconds = 10;
    private const float TippingSpeed = 2.5f;
    private const float PushSeconds = 0.1f;
    private const float BowlingSpeed = 1.5f;
    private const float SpeedSmoothing = 15;
    private const float RestingSpeed = 0.5f;
    private const float DazedSeconds = 1;
    private const float RiseSeconds = 0.5f;
    private const float GroundReach = 1.5f;

    // Below this change of velocity, in metres a second, a body only shoves it along its way.
    private const float RunOverSpeed = 2;

    public AnimalAIController _animalAIController = null!;
    public RagdollAnimator ragdoll = null!;
    public AnimalVoice voice = null!;

    /// <summary>What it can get up on.</summary>
    public LayerMask groundMask;

    private Vector3 lastPosition;
    private float lyingSeconds;

    public Animator Animator => ragdoll.Animator;

    public bool _isAlive { get; private set; }

    /// <summary>Metres a second really covered, which the legs keep time with.</summary>
    public float TravelSpeed { get; private set; }

    /// <summary>The one body by which it is moved while it is on its feet.</summary>
    public RigidBody? StandingBody => ragdoll.IsFalling ? null : _animalAIController.Rigidbody;

    public void PLayAnimation(string nameState)
    {
        Animator.SetBool(IDLE, false);
        Animator.SetBool(WALK, false);
        Animator.SetBool(RUN, false);
        Animator.SetBool(nameState, true);
    }

    public void OnDrag()
    {
        _animalAIController.DeactiveAI();
        voice.Cry();
    }

    public void OffDrag() => _animalAIController.ActiveAI();

    public override void OnSelected() => OnDrag();

    public override void OnUnSlected() => OffDrag();

    /// <summary>Throws it off its feet, if the change of velocity is great enough.</summary>
    public void BowlOver(Vector3 kick)
    {
        if (kick.Length() < BowlingSpeed)
            return;
        ragdoll.Fall();
        foreach (var bone in ragdoll.Bones)
            bone.Push(kick, PushSeconds, ForceMode.VelocityChange);
    }

    /// <summary>
    /// A body that runs into it on its feet, whether into the body that it stands on or into a limb, bowls it over with
    /// the speed that it would give it if it stuck to it: the limbs only follow the animation and would stop a car dead.
    /// Only the other body's own approach counts, so that running into a parked car or another animal only stops it.
    /// </summary>
    public void OnCollisionEnter(in Collision collision) => TakeBlow(collision);

    public void OnRagdollCollisionEnter(RagdollBone bone, in Collision collision) => TakeBlow(collision);

    public void OnRagdollCollisionExit(RagdollBone bone, Collider other)
    {
    }

    public void Death()
    {
        if (!_isAlive)
            return;
        _isAlive = false;
        Animator.Enabled = false;
        _animalAIController.Death();
        voice.LastCry();
        ragdoll.MusclePower = 0;
        ragdoll.Fall();
        TipOver();
        Owner.Destroy(CorpseSeconds);
    }

    protected override void OnStart()
    {
        _animalAIController.Init();
        _isAlive = true;
        lastPosition = Transform.Position;
    }

    protected override void OnPhysicsStep()
    {
        var position = _animalAIController.Rigidbody.Position;
        var speed = Vector3.Distance(position, lastPosition) / Clock.PhysicsStep;
        lastPosition = position;
        TravelSpeed = float.Lerp(TravelSpeed, speed, MathEx.Approach(SpeedSmoothing, Clock.PhysicsStep));
        Animator.SetFloat(SPEED, TravelSpeed);
        if (_isAlive && ragdoll.IsFalling)
            Recover();
    }

    private void TakeBlow(in Collision collision)
    {
        if (!_isAlive || ragdoll.IsFalling || collision.Body is not { IsKinematic: false } other
            || collision.Collider.GetInParent<AnimalCtrl>() is not null)
            return;

        // What it was doing itself, as the contact has already changed its body's velocity.
        var own = Transform.Forward * _animalAIController._speed;
        var approach = Vector3.Dot(collision.RelativeVelocity + own, collision.Normal);
        var kick = collision.Normal * approach * (other.Mass / (other.Mass + _animalAIController.Rigidbody.Mass));
        if (approach > 0 && kick.Length() >= RunOverSpeed)
            BowlOver(kick);
    }

    /// <summary>Sweeps its legs from under it, as it would otherwise stay propped up on them.</summary>
    private void TipOver()
    {
        var trunk = ragdoll.Bones[0];
        foreach (var bone in ragdoll.Bones)
        {
            var side = bone.Joint.Position.Y < trunk.Joint.Position.Y ? -Transform.Right : Transform.Right;
            bone.Push((side + Vector3.Up) * TippingSpeed, PushSeconds, ForceMode.VelocityChange);
        }
    }

    private void Recover()
    {
        if (_animalAIController.currentState is not null)
        {
            _animalAIController.ChangeState(null);
            voice.Cry();
        }

        lyingSeconds = ragdoll.CoreSpeed < RestingSpeed ? lyingSeconds + Clock.PhysicsStep : 0;
        if (lyingSeconds < DazedSeconds || !ragdoll.ProbeGround(groundMask, GroundReach, out var ground))
            return;
        lyingSeconds = 0;
        ragdoll.StandUp(ground.Point, RiseSeconds, RiseSeconds);
        _animalAIController.StartOver();
    }
}
