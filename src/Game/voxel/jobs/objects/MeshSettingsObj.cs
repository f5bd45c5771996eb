namespace Shardmere;

/// <summary>How a voxel object keeps its mesh and collider up to date. Shared by many objects.</summary>
public sealed class MeshSettingsObj
{
    /// <summary>What happens to an object that has no voxels left.</summary>
    public EmptyAction emptyAction = EmptyAction.Destroy;

    public bool useThreadedCollisionBaking = true;

    /// <summary>Holds the rigid body still until it has a collider to land on.</summary>
    public bool freezeRbWhileBaking = true;

    public MeshCalculationType mesherType = MeshCalculationType.Simple;

    /// <summary>Writes the vertices on a worker thread too.</summary>
    public bool meshConstructionJob = true;

    public enum EmptyAction
    {
        Destroy,
        Deactive,
        None,
    }

    public enum MeshCalculationType
    {
        Simple,
        Parallel3,
    }
}
