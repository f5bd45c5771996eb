namespace Shardmere;

/// <summary>A mesher for one grid. The kinds differ only in how they share the merging of faces among jobs.</summary>
public abstract class MesherBase(float objScale, VoxelData grid) : VoxelJob, IVoxMesher
{
    protected const int Axes = 3;

    private readonly CellMask filled = new(grid.length);
    private readonly List<Quad>[] quadsByAxis = [[], [], []];
    private readonly List<Quad> quads = [];
    private bool isEmpty;
    private Mesh? built;

    public void Prepare(VoxelData data)
    {
        Complete();
        isEmpty = data.length == Int3.Zero;
        if (!isEmpty)
        {
            filled.CopyFrom(data.Filled);
            PrepareMesher();
        }
    }

    public void StartBuildMesh()
    {
        Complete();
        Schedule(WriteMesh);
    }

    public Mesh? CompleteMeshBuilding()
    {
        Complete();
        return isEmpty ? null : built;
    }

    public Mesh? CreateMeshInstantly()
    {
        Complete();
        WriteMesh();
        return CompleteMeshBuilding();
    }

    public bool IsGreedyJobFinished() => IsJobDone;

    public bool IsMeshJobFinished() => IsJobDone;

    /// <summary>Schedules <see cref="MergeFaces"/> for every axis.</summary>
    protected abstract void PrepareMesher();

    protected void MergeFaces(int axis)
    {
        quadsByAxis[axis].Clear();
        FaceMerger.Merge(filled, grid.Colors, quadsByAxis[axis], axis);
    }

    private void WriteMesh()
    {
        var palette = Array.ConvertAll(grid.palette, color => color.ToBytes());
        quads.Clear();
        quads.EnsureCapacity(quadsByAxis.Sum(axis => axis.Count));
        Array.ForEach(quadsByAxis, quads.AddRange);
        built = QuadMesh.Build(quads, grid.Colors, index => palette[index], objScale);
    }
}
