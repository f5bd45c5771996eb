namespace Shardmere;

/// <summary>Merges the faces of each axis in a job of its own.</summary>
public sealed class TripleGreedyMesher(float objScale, VoxelData data) : MesherBase(objScale, data)
{
    protected override void PrepareMesher()
    {
        foreach (int axis in Enumerable.Range(0, Axes))
        {
            Schedule(() => MergeAxis(axis));
        }
    }
}
