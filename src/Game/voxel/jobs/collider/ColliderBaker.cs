namespace Shardmere;

/// <summary>Merges a grid's cells into a collider's boxes on a worker thread. Any other mesh collider wraps the mesh.</summary>
public sealed class ColliderBaker(float voxelSize, VoxelData grid) : VoxelJob
{
    private readonly CellMask filled = new(grid.length, lasting: true);
    private MeshCollider? collider;
    private Mesh? mesh;
    private SolidCells? cells;

    public void BakeCollider(MeshCollider target, Mesh shape)
    {
        Complete();
        (collider, mesh) = (target, shape);
        if (target is VoxelMeshCollider)
        {
            filled.CopyFrom(grid.Filled);
            // The cells handed over last time never change, so the job may share their unchanged chunks.
            var earlier = cells;
            Schedule(() => cells = filled.ToSolidCells(earlier).Bake());
        }
    }

    public bool isCompleted() => IsJobDone;

    /// <summary>Waits for the bake and hands the result to the collider, if that still exists.</summary>
    public void FinishBaking()
    {
        Complete();
        if (!collider.IsLive())
            return;
        collider.Mesh = mesh;
        (collider as VoxelMeshCollider)?.SetCells(cells, new Vector3(-voxelSize / 2), voxelSize);
    }
}
