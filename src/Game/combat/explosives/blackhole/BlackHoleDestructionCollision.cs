using Shardmere;

namespace Knockabout.Game;

/// <summary>Swallows whatever stays in its trigger, whole. Its layer keeps the ground and the player out of it.</summary>
public sealed class BlackHoleDestructionCollision : Component, ITriggerListener
{
    public Collider? _colliderIgnore;

    public void OnTriggerStay(Collider other)
    {
        if (other == _colliderIgnore || other.IsTrigger)
            return;
        var thing = WholeOf(other);
        if (GameManager.Exists && GameManager.Instance.CarriesPlayer(thing))
            return;
        Swallowed.Show(thing, Transform.Position);
        thing.SetActive(false);

        // Only switched off, it would go on counting as rubble, as a target and as a spawned thing.
        thing.Destroy();
    }

    /// <summary>A collider's own object is only a limb or a mesh, without which the rest would be left broken.</summary>
    private static SceneObject WholeOf(Collider collider) =>
        (collider.GetInParent<RagdollAnimator>()
            ?? collider.GetInParent<InteractionObject>()
            ?? collider.GetInParent<SpawnObjectBehavior>()
            ?? collider.GetInParent<VoxelObject>()
            ?? collider.GetInParent<DynamicVoxelObj>()
            ?? collider.Body
            ?? (Component)collider).Owner;
}
