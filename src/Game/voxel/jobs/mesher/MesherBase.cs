namespace Shardmere;

/// <summary>A mesher for one grid. The kinds differ only in how they share the merging of faces among jobs.</summary>
public abstract class MesherBase(float objScale, VoxelData grid) : VoxelJob, IVoxMesher
{
    protected const int Axes = 3;

    private readonly CellMask filled = new(grid.length);
    private readonly List<Quad>[] quadsByAxis = [[], [], []];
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
        int count = quadsByAxis.Sum(quads => quads.Count);
        var positions = new Vector3[count * Quad.VertexCount];
        var normals = new Vector3[positions.Length];
        var colors = new Color32[positions.Length];
        var indices = new int[count * Quad.IndexCount];
        var palette = Array.ConvertAll(grid.palette, color => color.ToBytes());
        int vertex = 0, index = 0;
        foreach (var quad in quadsByAxis.SelectMany(quads => quads))
        {
            quad.WriteVertices(positions.AsSpan(vertex), objScale);
            quad.WriteTriangles(indices.AsSpan(index), vertex);
            normals.AsSpan(vertex, Quad.VertexCount).Fill(quad.Normal);
            colors.AsSpan(vertex, Quad.VertexCount).Fill(palette[grid.Colors[quad.Cell]]);
            vertex += Quad.VertexCount;
            index += Quad.IndexCount;
        }
        built = new Mesh(positions, indices) { Normals = normals, Colors = colors, CellSize = objScale };
    }
}
