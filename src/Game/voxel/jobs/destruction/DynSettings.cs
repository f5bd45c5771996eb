namespace Shardmere;

/// <summary>What becomes of the voxels that a request removes. Shared by many objects.</summary>
public sealed class DynSettings
{
    public DestructionMode destructionMode = DestructionMode.SphereBasedFragments;

    /// <summary>Expected to carry a voxel object and, to fly, a rigid body.</summary>
    public Template? fragmentPrefab;

    /// <summary>A unit cube; it is scaled to one voxel.</summary>
    public Template? voxelPrefab;

    public SphereFragmenterData? defaultSphereSettings;
    public VoxelFragmenterData? defaultVoxelSettings;

    /// <summary>0 spawns all at once.</summary>
    public int maxFragmentsPerFrame = 20;

    public enum DestructionMode
    {
        Remove,
        SingleFragment,
        SphereBasedFragments,
        VoxelFragment,
    }
}
