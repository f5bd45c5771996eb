/*
 * Turns the physics callbacks into events, which LaserSword subscribes to, and lets it switch the
 * collider with the blade.
 */
namespace Brindlewake;

/// <summary>A blade's trigger. It hands its contacts to the sword.</summary>
public sealed class LaserCollider : Component, ITriggerListener
{
    public event Action<Collider>? OnCollEnter, OnCollStay, OnCollExit;

    /// <summary>
    /// Found on first use and then kept, so Enable does not depend on OnWake having run.
    /// </summary>
    public Collider collider => field ??= Require<Collider>();

    public bool Enable
    {
        get => collider.Enabled;
        set => collider.Enabled = value;
    }

    public void OnTriggerEnter(Collider other) => OnCollEnter?.Invoke(other);

    public void OnTriggerStay(Collider other) => OnCollStay?.Invoke(other);

    public void OnTriggerExit(Collider other) => OnCollExit?.Invoke(other);

    /// <summary>
    /// LaserSword recognises other blades by this layer.
    /// </summary>
    protected override void OnWake() => Owner.Layer = Layers.LaserSword;
}
