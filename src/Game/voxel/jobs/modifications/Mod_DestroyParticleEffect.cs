namespace Shardmere;

/// <summary>Leaves a burst of particles where the voxel object goes.</summary>
public sealed class Mod_DestroyParticleEffect : VoxModification
{
    public Template? particleEffect;
    public float destroyTime = 2;

    /// <summary>Tints the burst with one of the object's colours.</summary>
    public bool setParticleColor;

    private Action? burst;

    protected override void OnStart() => targetObj.onVoxelDestroy += burst ??= Burst;

    protected override void OnDestroy() => targetObj.onVoxelDestroy -= burst;

    private void Burst()
    {
        var effect = particleEffect?.Instantiate(Transform.Position, Transform.Rotation);
        effect?.Destroy(destroyTime);
        if (setParticleColor)
            effect?.GetInChildren<ParticleEmitter>()?.Tint = targetObj.GetColorFromVoxelData();
    }
}
