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

    public virtual void CreatImpactVfx(MaterialLevel mat, Vector3 spawnPos, Vector3 normal)
    {
        if (mat == MaterialLevel.human && !Blood.IsOn)
            mat = MaterialLevel.plaster;
        var index = (int)(mat == MaterialLevel.none ? MaterialLevel.brick : mat);
        if (normal.LengthSquared() < NoDirectionSquared || gunImpacts.ElementAtOrDefault(index) is not { } pool
            || pool.Get<ObjectParticleSystemEmiter>() is not { } emitter)
            return;
        emitter.Transform.SetPose(spawnPos, Rotations.Look(normal));
        AfterReal(ImpactRealSeconds, () => pool.Release(emitter));
    }
}
