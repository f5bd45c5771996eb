namespace Knockabout.Game;

/// <summary>Keeps a turret's head on the nearest monster in its band of range, until it is wrecked or tipped over.</summary>
public sealed class TurretAICtrl : StateMachine<TurretAIState>
{
    private const float SteepestLean = 30;
    private const float TurnRate = 5;
    private const float AimToleranceDegrees = 10;

    public float minRange = 5;
    public float maxRange = 15;

    /// <summary>In frames, not seconds.</summary>
    public float attackCooldown = 2;

    public IMonster? target;
    public Transform? headTurret;

    /// <summary>Keeps the head level.</summary>
    public bool _clampRotation;

    public TurretAttackCtrl turretAttackCtrl = null!;
    public VoxelObject mainVoxelObject = null!;

    /// <summary>It is wrecked when no more than this share of the main voxel object is left.</summary>
    public float destroyThreshold = 0.8f;

    public ParticleEmitter[] destroyedEffects = [];
    public SoundSource? destroySound;

    /// <summary>Where the line of fire is tested from.</summary>
    public Transform _posShot = null!;

    public LayerMask _layerTarget;

    private bool _isAlive;
    private bool _finishLookAtTarget;

    // A turret goes from one state to the other every few frames, and a tipped one twice a frame, so each is made once
    // and entered again; entering sets all that a state keeps.
    private TurretIdleState? idle;
    private TurretAttackState? attack;

    public float MinRange => minRange;
    public float MaxRange => maxRange;
    public float AttackCooldown => attackCooldown;
    public Transform? HeadTurret => headTurret;
    public TurretAttackCtrl TurretAttackCtrl => turretAttackCtrl;
    public Transform PosShot => _posShot;
    public LayerMask LayerTarget => _layerTarget;
    public bool IsAlive => _isAlive;
    public bool FinishLookAtTarget => _finishLookAtTarget;

    internal TurretIdleState Idle => idle ??= new(this);
    internal TurretAttackState Attack => attack ??= new(this);

    /// <summary>None once it has died or been taken out of the map.</summary>
    public IMonster? Target => target is { IsAlive: true } && target.transform.IsLive() ? target : null;

    public void Init()
    {
        turretAttackCtrl.Init();
        ChangeState(Idle);
        (_isAlive, _finishLookAtTarget) = (true, false);
        mainVoxelObject.destroyDestructionPercentage = true;
        mainVoxelObject.onDestructionPercentage = VoxelObjectDestruction;
    }

    /// <summary>Only the nearest living monster counts, so one that is too close hides those behind it.</summary>
    public IMonster? FindTarget()
    {
        // A monster stands at its own object's position, so most of the list is passed over on distance alone,
        // before its components are searched.
        IMonster? nearest = null;
        var (position, nearestDistance) = (Transform.Position, float.PositiveInfinity);
        foreach (var character in SpawnObjectManager.Instance.SpawnedCharacters)
        {
            if (!character.IsLive())
                continue;
            var distance = Vector3.Distance(position, character.Transform.Position);
            if ((nearest is null || distance < nearestDistance) && character.Get<IMonster>() is { IsAlive: true } monster)
                (nearest, nearestDistance) = (monster, distance);
        }

        // The head may still point at the last one.
        _finishLookAtTarget &= nearest == target;
        return target = nearest is not null && IsInRange(nearest, MinRange, MaxRange) ? nearest : null;
    }

    public bool IsInRange(IMonster target, float minRange, float maxRange) =>
        DistanceTo(target) is var distance && distance >= minRange && distance <= maxRange;

    /// <summary>Whether it leans too far to work, in any direction.</summary>
    public bool OutRotation()
    {
        var angles = Transform.Rotation.ToEuler();
        return MathF.Abs(MathEx.DeltaAngle(0, angles.X)) > SteepestLean || MathF.Abs(MathEx.DeltaAngle(0, angles.Z)) > SteepestLean;
    }

    public void VoxelObjectDestruction(Vector3 pos, float strength, float percentage)
    {
        if (!_isAlive || percentage > destroyThreshold)
            return;
        _isAlive = false;
        AfterReal(Rng.Range(5, 30), () => Owner.Destroy());
        foreach (var effect in destroyedEffects)
            effect.IfLive()?.Play();
        destroySound.IfLive()?.Play();
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        StepState();
        if (Target is not { } monster || HeadTurret.IfLive() is not { } head || !IsInRange(monster, MinRange, MaxRange))
            target = null;
        else if (_isAlive && !OutRotation())
            Aim(head, monster);
    }

    private float DistanceTo(IMonster monster) => Vector3.Distance(Transform.Position, monster.transform.Position);

    private void Aim(Transform head, IMonster monster)
    {
        var point = monster.transform.Position with { Y = (_clampRotation ? head : monster.Center).Position.Y };
        var look = Rotations.Look(point - head.Position);
        head.Rotation = head.Rotation.SlerpTo(look, Clock.Delta * TurnRate);
        _finishLookAtTarget = head.Rotation.AngleTo(look) <= AimToleranceDegrees;
    }
}
