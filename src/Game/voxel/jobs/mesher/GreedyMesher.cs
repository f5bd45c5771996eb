namespace Shardmere;

/// <summary>Merges the faces of all three axes in one job.</summary>
public sealed class GreedyMesher(float objScale, VoxelData data) : MesherBase(objScale, data)
{
    protected override void PrepareMesher() => Schedule(() =>
    {
        for (int axis = 0; axis < Axes; axis++)
        {
            MergeFaces(axis);
        }
    });
}
