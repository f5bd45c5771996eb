namespace Shardmere;

/// <summary>Makes the rigid body weigh as much as the voxels of each grid that the object is given.</summary>
public sealed class Mod_VoxelMass : VoxModification
{
    /// <summary>In kilograms.</summary>
    public float voxelMass = 0.05f;

    private Action<VoxelData>? weigh;

    protected override void OnStart()
    {
        targetObj.onVoxeldataChanged += weigh ??= Weigh;
        if (targetObj.CurrentVoxelData is { } grid)
            Weigh(grid);
    }

    protected override void OnDestroy() => targetObj.onVoxeldataChanged -= weigh;

    private void Weigh(VoxelData grid) => Get<RigidBody>()?.Mass = voxelMass * grid.GetActiveVoxelCount();
}
