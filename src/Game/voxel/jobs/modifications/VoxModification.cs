namespace Shardmere;

/// <summary>Extra behaviour for the voxel object beside it.</summary>
public abstract class VoxModification : Component
{
    protected VoxelObjBase targetObj { get; private set; } = null!;

    protected DynamicVoxelObj? dyn_targetObj => targetObj as DynamicVoxelObj;

    protected override void OnWake() => targetObj = Require<VoxelObjBase>();
}
