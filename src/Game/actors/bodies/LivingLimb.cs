namespace Knockabout.Game;

/// <summary>What the limbs of people, animals and monsters share: they watch their voxels, and they can burn away.</summary>
public abstract class LivingLimb : ActiveBody
{
    private const float BurnStrength = 0.5f;
    private const float BurnRange = 1;

    protected LivingLimb() => IsIdle = true;

    // Only a burning limb has work in a frame, and a crowd has many limbs.
    public bool isAutoDestruction
    {
        get => !IsIdle;
        set => IsIdle = !value;
    }

    public float deltaAutoDestructionTime;
    public float AutoDestructionDuration;
    public Collider? cols;
    public bool hasDrip;

    // Made once, as leaving with a method group would make a second delegate only to find the first.
    private Action<Vector3, float, float>? onVoxelsLost;

    /// <summary>Sets the limb burning: it loses a few voxels every several seconds.</summary>
    public void AutoDestruction()
    {
        AutoDestructionDuration = Rng.Range(5f, 10f);
        cols = voxelObject.GetInChildren<Collider>();
        isAutoDestruction = true;
    }

    protected override void OnWake() => voxelObject ??= Require<VoxelObject>();

    protected override void OnStart() => voxelObject.onDestructionPercentage += onVoxelsLost ??= OnVoxelsLost;

    protected override void OnFrame()
    {
        if (!isAutoDestruction || (deltaAutoDestructionTime += Clock.Delta) <= AutoDestructionDuration)
            return;
        deltaAutoDestructionTime = 0;
        AutoDestructionDuration = Rng.Range(5, 10);
        if (cols.IsLive())
        {
            var point = cols.ClosestPoint(Transform.Position + Rng.InsideUnitSphere());
            voxelObject.AddDestruction(BurnStrength, point, Vector3.Zero, BurnRange);
        }
    }

    protected override void OnDestroy() => voxelObject.onDestructionPercentage -= onVoxelsLost;

    /// <param name="pos">Where the hit landed.</param>
    /// <param name="strength">The hit's strength.</param>
    /// <param name="percentage">The fraction of the limb's voxels that is left.</param>
    protected internal abstract void OnVoxelsLost(Vector3 pos, float strength, float percentage);
}
