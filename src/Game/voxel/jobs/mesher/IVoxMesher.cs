namespace Shardmere;

/// <summary>
/// Builds a grid's mesh in two stages: merging faces, then writing vertices. The second runs either as a job
/// (<see cref="StartBuildMesh"/>, <see cref="CompleteMeshBuilding"/>) or at once (<see cref="CreateMeshInstantly"/>).
/// </summary>
public interface IVoxMesher : IDisposable
{
    void Prepare(VoxelData data);

    void StartBuildMesh();

    Mesh? CompleteMeshBuilding();

    Mesh? CreateMeshInstantly();

    bool IsGreedyJobFinished();

    bool IsMeshJobFinished();
}
