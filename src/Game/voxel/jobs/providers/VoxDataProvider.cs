namespace Shardmere;

/// <summary>
/// Feeds the voxel object beside it when it starts. Add it before that object, whose own start looks at the grid.
/// </summary>
public class VoxDataProvider : Component
{
    protected VoxelObjBase targetObj => Require<VoxelObjBase>();

    public virtual void Load(bool editorMode)
    {
        if (editorMode)
            targetObj.Clear();
    }

    public virtual void Clear() => targetObj.Clear();

    public virtual void ResetVoxelObject()
    {
        Clear();
        Load(editorMode: false);
    }

    protected override void OnStart() => Load(editorMode: false);
}
