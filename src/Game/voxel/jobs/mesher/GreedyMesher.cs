namespace Shardmere;

/// <summary>Merges the faces of all three axes, and writes the mesh, in one job.</summary>
public sealed class GreedyMesher(float objScale, VoxelData data) : MesherBase(objScale, data)
{
    protected override void PrepareMesher() => Schedule(MergeAll);
}
