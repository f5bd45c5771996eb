using System.Runtime.InteropServices;

namespace Shardmere;

/// <summary>A mesher for one grid. The kinds differ only in how they share the merging of faces among jobs.</summary>
public abstract class MesherBase(float objScale, VoxelData grid) : VoxelJob, IVoxMesher
{
    protected const int Axes = 3;

    private readonly CellMask filled = new(grid.length, lasting: true);

    // The quads of axes merged by jobs of their own, from the merging to the writing of the mesh.
    private readonly PooledBuffer<Quad>?[] axisQuads = new PooledBuffer<Quad>?[Axes];
    private bool isEmpty;
    private Mesh? built;
    private Color32[] palette = [];

    public void Prepare(VoxelData data)
    {
        Complete();
        FreeAxisQuads();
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

        // After a merge that wrote the mesh too, the job is kept for its frame, but its work needs no delegate of its own.
        Schedule(HasAxisQuads ? WriteMesh : static () => { });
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

    // Whether the axes were merged by jobs of their own and wait to be written; a merge of all of them wrote the mesh.
    private bool HasAxisQuads => !Array.TrueForAll(axisQuads, static axis => axis is null);

    protected override void DisposeAll()
    {
        base.DisposeAll();
        FreeAxisQuads();
    }

    /// <summary>Schedules the merging of every axis, through <see cref="MergeAll"/> or <see cref="MergeAxis"/>.</summary>
    protected abstract void PrepareMesher();

    /// <summary>Merges the axes in order and writes the mesh at once, which leaves nothing for the mesh job to do.</summary>
    protected void MergeAll()
    {
        var quads = QuadScratch.Take();
        for (int axis = 0; axis < Axes; axis++)
        {
            FaceMerger.Merge(filled, grid.Colors, quads, axis);
        }
        Write(CollectionsMarshal.AsSpan(quads));
        QuadScratch.Give(quads);
    }

    /// <summary>Merges one axis and keeps its quads for the mesh job.</summary>
    protected void MergeAxis(int axis)
    {
        var quads = QuadScratch.Take();
        FaceMerger.Merge(filled, grid.Colors, quads, axis);
        axisQuads[axis] = new PooledBuffer<Quad>(CollectionsMarshal.AsSpan(quads));
        QuadScratch.Give(quads);
    }

    private void WriteMesh()
    {
        if (!HasAxisQuads)
        {
            return;
        }
        var quads = QuadScratch.Take();
        foreach (var axis in axisQuads)
        {
            quads.AddRange(axis is null ? [] : axis.Span);
        }
        Write(CollectionsMarshal.AsSpan(quads));
        QuadScratch.Give(quads);
        FreeAxisQuads();
    }

    private void Write(ReadOnlySpan<Quad> quads)
    {
        // Read anew for every build, as the grid's palette may have changed, into an array kept from build to build.
        if (palette.Length != grid.palette.Length)
        {
            palette = new Color32[grid.palette.Length];
        }
        for (int i = 0; i < palette.Length; i++)
        {
            palette[i] = grid.palette[i].ToBytes();
        }
        built = QuadMesh.Build(quads, grid.Colors, palette, objScale);
    }

    private void FreeAxisQuads()
    {
        for (int axis = 0; axis < axisQuads.Length; axis++)
        {
            axisQuads[axis]?.Dispose();
            axisQuads[axis] = null;
        }
    }
}
