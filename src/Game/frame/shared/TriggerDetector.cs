/*
 * Passes trigger callbacks on as EnterEvnt and ExitEvnt, both through Relay, which drops colliders
 * on layers outside the mask or in the ignore list.
 */
namespace Knockabout.Game;

/// <summary>Relays what enters and leaves its trigger, for chosen layers and leaving out its own tree.</summary>
public sealed class TriggerDetector : Component, ITriggerListener
{
    public LayerMask triggerMaskDetect = LayerMask.All;

    private List<Collider> igroneColliders = [];

    public event Action<Collider>? EnterEvnt;

    public event Action<Collider>? ExitEvnt;

    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    public void OnTriggerEnter(Collider other) => Relay(EnterEvnt, other);

    public void OnTriggerExit(Collider other) => Relay(ExitEvnt, other);

    /// <summary>
    /// Collected once, from the root down. Colliders that join the tree later are not ignored, and
    /// until this runs the list is empty.
    /// </summary>
    protected override void OnStart() => igroneColliders = Transform.Root.Owner.GetAllInChildren<Collider>();

    private void Relay(Action<Collider>? listeners, Collider other)
    {
        if (Contains(triggerMaskDetect, other.Owner.Layer) && !igroneColliders.Contains(other))
            listeners?.Invoke(other);
    }
}
