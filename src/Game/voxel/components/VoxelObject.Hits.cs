namespace Rubblekit;

// Taking hits, one at a time. Points are in the world, ranges in metres; a normal points back at the attacker and
// only steers the fragments, never what is removed.
public sealed partial class VoxelObject
{
    private const float NoOverride = -1;

    public bool destructible;
    public DestructionType destructionType = DestructionType.PreCalculatedFragments;
    public MaterialLevel objectLevel = MaterialLevel.human;
    public DestructionGeneralSettings destructionGS = new();

    /// <summary>Set when attacks meet a box that keeps its size: a hit on a part that is gone lands on the nearest voxel.</summary>
    public bool isHitOnItsBox;

    /// <summary>Chooses <see cref="onDestructionPercentage"/> over <see cref="onDestruction"/>.</summary>
    public bool destroyDestructionPercentage;

    /// <summary>After a hit: its point and strength.</summary>
    public Action<Vector3, float>? onDestruction;

    /// <summary>After a hit: its point, its strength and the share of the voxels that remains.</summary>
    public Action<Vector3, float, float>? onDestructionPercentage;

    /// <summary>The share last reported.</summary>
    public float destructionPercentage { get; private set; }

    /// <summary>While set, further hits are dropped.</summary>
    public bool isCreatingDestruction { get; private set; }

    public Vector3 last_Point { get; private set; }

    private HitSteps? hitSteps;

    public void AddDestruction(float strength, Vector3 point, Vector3 normal, float _destructionRange) =>
        ComputeCollision(strength, point, normal, _destructionRange, default);

    /// <summary>Releases within <paramref name="overrideMax"/>, unless that is -1.</summary>
    public void AddDestruction(float strength, Vector3 point, Vector3 normal, float overrideMax, float _destructionRange) =>
        ComputeCollision(strength, point, normal, _destructionRange, default, overrideMax);

    /// <summary>The fragments stay in place, tinted, until <paramref name="timeDestroy"/> seconds have passed.</summary>
    public void AddDestruction(
        float strength, Vector3 point, Vector3 normal, float _destructionRange, Color color, float timeDestroy) =>
        ComputeCollision(strength, point, normal, _destructionRange, new FragmentFate(timeDestroy, Tint: color));

    /// <summary>The fragments stay in place and fade.</summary>
    public void AddDestruction(
        float strength, Vector3 point, Vector3 normal, float _destructionRange,
        float fadeValue, float duration, float timeDestroy) =>
        ComputeCollision(strength, point, normal, _destructionRange, new FragmentFate(timeDestroy, Fade: (fadeValue, duration)));

    /// <summary>Calls back after each physical fragment, with the one list of all that this hit has released.</summary>
    public void AddDestructionWithFragment(
        float strength, Vector3 point, Vector3 normal, float _destructionRange,
        Action<List<Transform>> OnDesctructionCompletetd) =>
        ComputeCollision(strength, point, normal, _destructionRange, new FragmentFate(OnReleased: OnDesctructionCompletetd));

    public void OnVoxelCollision(in Collision collision, float _collisionScale, float _collisionRange) =>
        AddDestruction(
            collision.RelativeVelocity.Length() * _collisionScale, collision.Point, -collision.Normal, _collisionRange);

    /// <summary>Area damage: releases within <paramref name="Power"/>.</summary>
    public void OnVoxelCollision(float velocity, Vector3 point, float Power, float _collisionScale) =>
        ComputeCollision(velocity * _collisionScale, point, Vector3.Zero, destructionGS.maxVoxelDistance, default, Power);

    public void OnVoxelCollision(
        Vector3 direction, Vector3 point, float force, float destructionStrength, float range,
        float fadeValue, float duration, float timeDestroy) =>
        AddDestruction(destructionStrength, point, -direction, range, fadeValue, duration, timeDestroy);

    public void OnVoxelCollision(
        Vector3 direction, Vector3 point, float force, float destructionStrength, float range, Color color, float timeDestroy) =>
        AddDestruction(destructionStrength, point, -direction, range, color, timeDestroy);

    private void ComputeCollision(
        float strength, Vector3 point, Vector3 normal, float range, FragmentFate fate, float overrideMax = NoOverride)
    {
        last_Point = point;
        if (!destructible || meshFiler is null)
            return;
        destructionGS.maxVoxelDistance = range;
        if (debug)
        {
            Log.Info($"Destruction entering with strength: {strength}, point: {point}, normal: {normal}, "
                + $"overrideMax: {overrideMax}");
        }

        if (strength > DestructionGeneralSettings.minCollisionMag && !isCreatingDestruction && point.IsFinite())
        {
            var reach = overrideMax == NoOverride ? range : overrideMax;
            StartRoutine((hitSteps ??= new HitSteps(this)).For(strength, point, normal, reach, fate));
        }
    }

    private int RemovalCount(float strength)
    {
        var meanRadius = (destructionPFS.fragSphereRadiusMin + destructionPFS.fragSphereRadiusMax) * 0.5f;
        return Math.Min((int)(strength * destructionGS.collisionStrength / meanRadius), released.Length);
    }

    /// <summary>What every hit ends with, whether or not it released anything.</summary>
    private void Settle(Vector3 point, float strength, FragmentFate fate)
    {
        needsCollapsing |= collapse;
        Report(point, strength);
        if (!activeRb && destructionGS.physicsOnCollision)
        {
            BecomePhysical();
            ObjectRigidbody!.IsKinematic = fate.Fade is not null;
        }
        Rebuild();
    }

    private void Report(Vector3 point, float strength)
    {
        if (!destroyDestructionPercentage)
        {
            onDestruction?.Invoke(point, strength);
            return;
        }

        destructionPercentage = voxelCount / (float)initialVoxelCount;
        onDestructionPercentage?.Invoke(point, strength, destructionPercentage);
        OnDesctructionPercentange(point, strength, destructionPercentage);
    }
}
