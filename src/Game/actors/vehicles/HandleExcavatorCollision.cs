namespace Knockabout.Game;

/// <summary>One bite of the excavator's bucket: a small blast at the first thing that it touches, which uses it up.</summary>
public sealed class HandleExcavatorCollision : ExploisionObject, ICollisionListener, ITriggerListener
{
    public List<InteractiveCollider> ignoreCollider = [];

    public void OnCollisionEnter(in Collision collision) => DoExploision();

    public void OnTriggerEnter(Collider other) => DoExploision();

    protected override bool Reaches(Collider collider) =>
        collider.GetInParent<InteractiveCollider>() is not { } prop || !ignoreCollider.Contains(prop);

    protected override bool TryBuilding(in Hit hit) => attackLevel > MaterialLevel.tree
        ? base.TryBuilding(hit)
        : hit.Collider.GetInParent<Shardmere.DynamicVoxelObj>() is not null && hit.Show(MaterialLevel.plaster);
}
