namespace Shardmere;

/// <summary>A fragment too small to be worth carving: a hit shatters it or knocks it away, and it soon goes by itself.</summary>
public sealed class Mod_SmallFragment : VoxModification
{
    public int thresholdVoxelCount = 150;

    /// <summary>The chance, 0 to 1, that a hit shatters it.</summary>
    public float destructionPercentage = 0.5f;

    /// <summary>In metres a second.</summary>
    public float destructionForce = 10;

    /// <summary>In real seconds.</summary>
    public float minAutoDestroyTime = 1, maxAutoDestroyTime = 10;

    private Routine? _tweenDestroy;
    private EventHandler<VoxDestructionEventArgs>? onRequest;

    public bool isSmallFragment { get; private set; }

    public void StopDelayDestroy() => _tweenDestroy?.Stop();

    protected override void OnStart()
    {
        isSmallFragment = dyn_targetObj?.ActiveVoxelCount < thresholdVoxelCount;
        if (!isSmallFragment)
            return;
        dyn_targetObj!.onVoxelsDestroyed += onRequest ??= OnVoxelsDestroyed;
        _tweenDestroy = StartTask(DestroyAfter(Rng.Range(minAutoDestroyTime, maxAutoDestroyTime)));
    }

    protected override void OnDestroy() => dyn_targetObj?.onVoxelsDestroyed -= onRequest;

    // Like a delayed call, without the call's closure and delegate: every chip of a hole makes one.
    private IEnumerator<Wait> DestroyAfter(float realSeconds)
    {
        yield return Wait.RealSeconds(realSeconds);
        Owner.Destroy();
    }

    private void OnVoxelsDestroyed(object? sender, VoxDestructionEventArgs request)
    {
        request.BlockDestruction = true;
        if (Rng.Value() <= destructionPercentage)
        {
            targetObj.objectDestructionRequested = true;
            return;
        }
        var away = (Transform.Position - request.DestructionDate.start).Normalized();
        Get<RigidBody>()?.AddForce(away * destructionForce, ForceMode.VelocityChange);
    }
}
