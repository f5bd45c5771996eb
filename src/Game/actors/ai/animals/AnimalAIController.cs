namespace Knockabout.Game;

/// <summary>Wanders in straight lines between places that it can see, by setting its body's velocity.</summary>
public sealed class AnimalAIController : StateMachine<AnimalAIState>
{
    private const float SkyHeight = 100;
    private const float GroundRayLength = 200;
    private const float ShinHeight = 0.42f;

    private static readonly LayerMask Others = LayerMask.Of(Layers.Character, Layers.Player);

    // The share of its speed with which a walker presses down, to follow the ground.
    private const float GroundHug = 0.1f;

    public AnimalCtrl _animalCtrl = null!;
    public LayerMask _layerMaskCheckVision;
    public LayerMask _layerMaskGround;
    public string _tagGround = Tags.Ground;

    /// <summary>Seconds of rest between two trips.</summary>
    public float _timeDelayWait = 3;

    /// <summary>The longest trip.</summary>
    public float _rangeMoveRandom = 20;
    public float _speedRun = 20;
    public float _speedWalk = 10;
    public float _distanceBrake = 1;
    public float _rotationSpeed = 1;

    /// <summary>Seconds for which it stands still after landing.</summary>
    public float _timeDelayFalling = 2;
    public float _heightCheckGround = 1;
    public bool _isFly;

    /// <summary>How near, from its middle, it comes to somebody in its way.</summary>
    public float personalSpace = 1;

    /// <summary>Above the world's zero, not above the ground.</summary>
    public float _heightFly = 10;

    private SceneObject? _targetObject;
    private Vector3 _posTarget;

    public RigidBody Rigidbody => field ??= Require<RigidBody>();

    public float TimeDelayWait => _timeDelayWait;

    public float TimeDelayFalling => _timeDelayFalling;

    public float SpeedRun => _speedRun;

    public float SpeedWalk => _speedWalk;

    public bool IsFly => _isFly;

    public float _speed { get; private set; }

    public bool _activeAI { get; private set; } = true;

    public TypeStateAnimal TypeStateAnimal => currentState?.Kind ?? TypeStateAnimal.Idle;

    /// <summary>Marks the destination.</summary>
    public Transform Target => (_targetObject ??= new SceneObject($"{Owner.Name} Destination")).Transform;

    private Vector3 Eye => Transform.Position + Vector3.Up;

    public void Init()
    {
        _activeAI = true;
        StartOver();
    }

    public void StartOver() => ChangeState(IsFly ? new AnimalIdleState(this) : new AnimalFallingState(this));

    public void ActiveAI() => _activeAI = true;

    public void DeactiveAI()
    {
        _activeAI = false;
        StopMove();
    }

    public void Death()
    {
        ChangeState(null);
        StopMove();
    }

    public void PlayAnimation(string nameState) => _animalCtrl.PLayAnimation(nameState);

    public void SetSpeedAgent(float speed) => _speed = speed;

    public void StopMove()
    {
        Rigidbody.Velocity = Vector3.Zero;
        Rigidbody.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Draws a destination, and answers whether it will do.</summary>
    public bool GetTarget()
    {
        var place = Transform.Position + Rng.Direction().Flat() * Rng.Range(_rangeMoveRandom / 2, _rangeMoveRandom);
        if (!FindGround(place with { Y = SkyHeight }, out var ground))
            return false;
        _posTarget = place with { Y = IsFly ? _heightFly : ground.Y };
        Target.Position = _posTarget;
        return CanVisionToTarget();
    }

    public bool CanVisionToTarget() => !Physics.Linecast(Eye, _posTarget + Vector3.Up, out _, _layerMaskCheckVision);

    public bool OnGround() => FindGround(Eye, out var ground) && Vector3.Distance(ground, Transform.Position) <= _heightCheckGround;

    /// <summary>Pressing on would make a big animal climb over a small one.</summary>
    public bool IsSomebodyInTheWay() => Physics.Raycast(Transform.Position + Vector3.Up * ShinHeight,
        _posTarget - Transform.Position, out _, personalSpace, Others, ignore: Transform);

    /// <summary>One frame's travel; true on arrival.</summary>
    public bool GoTo(Vector3 target, Action onDestinationReach)
    {
        var way = target - Transform.Position;
        if (way.Length() <= _distanceBrake)
        {
            StopMove();
            onDestinationReach();
            return true;
        }

        var direction = way.Normalized();
        Rigidbody.Velocity = (IsFly ? direction : direction with { Y = -GroundHug }) * _speed;
        RotateToTarget(target);
        return false;
    }

    protected override void OnFrame()
    {
        if (_activeAI)
            StepState();
    }

    protected override void OnDestroy() => _targetObject.IfLive()?.Destroy();

    /// <summary>Turns by a spin: setting the rotation would teleport the body in every frame.</summary>
    private void RotateToTarget(Vector3 target)
    {
        var degrees = Transform.Forward.Flat().SignedAngleTo((target - Transform.Position).Flat(), Vector3.Up);
        var sharePerSecond = MathF.Min(_rotationSpeed, 1 / MathF.Max(Clock.Delta, Clock.PhysicsStep));
        Rigidbody.AngularVelocity = Vector3.Up * degrees * MathEx.DegToRad * sharePerSecond;
    }

    private bool FindGround(Vector3 from, out Vector3 point)
    {
        var isHit = Physics.Raycast(from, Vector3.Down, out var hit, GroundRayLength, _layerMaskGround);
        point = hit.Point;
        return isHit && hit.Collider.Owner.Tag == _tagGround;
    }
}
