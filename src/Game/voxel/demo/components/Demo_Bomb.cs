namespace Rubblekit;

/// <summary>Goes off after a delay: breaks the voxel objects within its radius and pushes bodies away.</summary>
public sealed class Demo_Bomb : Component
{
    private const float ParticleSeconds = 2;

    public float radius;

    /// <summary>The strength of its hits, and its impulse at one metre.</summary>
    public float force;

    /// <summary>How far from the bomb fragments come loose, in metres.</summary>
    public float overrideMax;

    public float triggerDelay;
    public ParticleEmitter? particle;

    protected override void OnStart() => After(triggerDelay, Explode);

    private void Explode()
    {
        if (particle is not null)
        {
            particle.Transform.SetParent(null);
            particle.Owner.SetActive(true);
            particle.Play();
            particle.Owner.Destroy(ParticleSeconds);
        }
        foreach (var collider in Physics.OverlapSphere(Transform.Position, radius, LayerMask.All))
        {
            var offset = collider.Transform.Position - Transform.Position;
            collider.GetInParent<VoxelObject>()?.AddDestruction(force, Transform.Position, offset.Normalized(), overrideMax);
            if (collider.Transform.Root != Transform && offset != Vector3.Zero)
                collider.Body?.AddForce(offset.Normalized() * force / offset.Length(), ForceMode.Impulse);
        }
        Owner.Destroy();
    }
}
