namespace Knockabout.Game;

/// <summary>A map's pools of impact effects.</summary>
public class EffectPoolManager : Singleton<EffectPoolManager>
{
    private const float ImpactRealSeconds = 2;
    private const float NoDirectionSquared = 1e-10f;

    /// <summary>Indexed by <see cref="MaterialLevel"/>.</summary>
    public List<ComponentPoolFactory> gunImpacts = [];

    /// <summary>What a wounded limb wears.</summary>
    public Template bodyBloodDriping = null!;

    // Impacts out of their pools, oldest first, with the real time at which each goes back: a fight shows several a
    // frame, and a delayed call for each would cost a routine and its closure.
    private readonly Queue<(float At, ComponentPoolFactory Pool, ObjectParticleSystemEmiter Emitter)> shown = new();

    public virtual void CreatImpactVfx(MaterialLevel mat, Vector3 spawnPos, Vector3 normal)
    {
        if (mat == MaterialLevel.human && !Blood.IsOn)
            mat = MaterialLevel.plaster;
        var index = (int)(mat == MaterialLevel.none ? MaterialLevel.brick : mat);
        if (normal.LengthSquared() < NoDirectionSquared || gunImpacts.ElementAtOrDefault(index) is not { } pool
            || pool.Get<ObjectParticleSystemEmiter>() is not { } emitter)
            return;
        emitter.Transform.SetPose(spawnPos, Rotations.Look(normal));
        shown.Enqueue((Clock.RealTime + ImpactRealSeconds, pool, emitter));
    }

    protected override void OnFrame()
    {
        while (shown.TryPeek(out var impact) && impact.At <= Clock.RealTime)
        {
            shown.Dequeue();
            impact.Pool.Release(impact.Emitter);
        }
    }
}
