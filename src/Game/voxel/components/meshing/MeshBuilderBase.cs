using System.Runtime.InteropServices;

namespace Rubblekit;

/// <summary>
/// Meshes a grid on a worker, down to the finished mesh and collision cells, so that the main thread only swaps them in.
/// The builders differ in how they divide the work, never in the result.
/// </summary>
/// <remarks>
/// The job reads the grid in place, as a copy of a house's grid would cost the main thread more than the rest of a hit:
/// whatever changes the grid first waits for the build with <see cref="Dispose"/>.
/// </remarks>
public abstract class MeshBuilderBase : IDisposable
{
    private Job? handle;
    private Mesh? mesh;
    private Action? build;

    // The one job of every build, run again for the next: an object that is hit again and again keeps one builder.
    private Job? job;

    // What the next build works on, from StartMeshDrawing until the job has read it.
    private VoxelData grid;
    private bool parallel;
    private SolidCells? earlier;
    private CellMask? spare;
    private (Mesh[] Parts, int[] Changed)? shown;

    // The chunks that the last build meshed anew, of a grid that ChunkMesher splits.
    private int[]? remeshed;

    // What the iterations of a parallel build share, set before each, so that the job makes no closure of them.
    private (CellMask Filled, VoxelData Grid, List<Quad>[] Quads, Mesh[] Parts, int[] Changed) shared;
    private Action<int>? mergeOne, remeshOne;
    private List<Quad>[] quadLists = [];

    /// <summary>Whether the job also prepares <see cref="Solid"/>.</summary>
    public bool BakesCollider { get; init; }

    /// <summary>Valid after <see cref="GetVoxelObject"/>.</summary>
    public SolidCells? Solid { get; private set; }

    /// <summary>Valid after <see cref="GetVoxelObject"/> for a build that was given parts: those of the new mesh.</summary>
    public Mesh[]? Parts { get; private set; }

    /// <summary>The job's own copy of the filled cells; free for another build once this one has ended.</summary>
    public CellMask? Mask { get; private set; }

    public static MeshBuilderBase Of(GenerationType type, bool bakesCollider) => type switch
    {
        GenerationType.Normal => new MeshBuilder { BakesCollider = bakesCollider },
        GenerationType.Fast => new MeshBuilderParallel { BakesCollider = bakesCollider },
        _ => new MeshBuilderSafe { BakesCollider = bakesCollider },
    };

    /// <summary>Whether it was made as <see cref="Of"/> would make it now, and so may build again.</summary>
    public bool Is(GenerationType type, bool bakesCollider) => BakesCollider == bakesCollider && GetType() == ClassOf(type);

    // What Of makes of each type, asked of Of itself once, so that the two cannot disagree.
    private static readonly Type[] Classes = Array.ConvertAll(Enum.GetValues<GenerationType>(), type => Of(type, false).GetType());

    private static Type ClassOf(GenerationType type) =>
        (uint)type < (uint)Classes.Length ? Classes[(int)type] : Of(type, false).GetType();

    /// <summary>Starts a build, once the last one has ended; nothing of the last one is left in the results.</summary>
    /// <param name="chunk">Must not change until the build has ended.</param>
    /// <param name="parallel">Lets the job's iterations run on several workers.</param>
    /// <param name="earlier">The cells shown until now, whose unchanged chunks <see cref="Solid"/> takes over.</param>
    /// <param name="spare">The <see cref="Mask"/> of a build that has ended, filled anew when it is of the grid's size.</param>
    /// <param name="shown">
    /// For a grid that <see cref="ChunkMesher"/> splits: the parts of the mesh shown until now, and the chunks whose cells
    /// have changed since. Only those are meshed; how the builder divides its work then does not matter.
    /// </param>
    public void StartMeshDrawing(
        VoxelData chunk, bool parallel = false, SolidCells? earlier = null, CellMask? spare = null,
        (Mesh[] Parts, int[] Changed)? shown = null)
    {
        Dispose();
        (mesh, Solid, Parts, remeshed) = (null, null, null, null);
        (grid, this.parallel, this.earlier, this.spare, this.shown) = (chunk, parallel, earlier, spare, shown);
        handle = job = job is null ? Job.Run(build ??= Build) : job.Restart();
    }

    // The work of the job, on the worker, from what StartMeshDrawing kept: a closure of them would be one more object a build.
    private void Build()
    {
        var chunk = grid;
        var filled = CellMask.Of(chunk.Keys, chunk.Size, reuse: spare);
        Mask = filled;
        if (shown is var (parts, changed))
            (mesh, remeshed) = (Mesh.Join(Parts = Remesh(parts, changed, chunk, parallel)), changed);
        else
        {
            var quads = MergeFaces(filled, chunk, parallel);
            mesh = VoxelMesher.BuildMesh(quads, chunk.Keys);
            QuadScratch.Give(quads);
        }
        Solid = BakesCollider ? filled.ToSolidCells(earlier).Bake() : null;
        (grid, earlier, spare, shown) = (default, null, null, null);
    }

    public bool IsCompleted() => handle?.IsCompleted ?? true;

    /// <summary>Waits for the job. Null when it failed, which is logged.</summary>
    public Mesh? GetVoxelObject()
    {
        Dispose();
        return mesh;
    }

    /// <summary>
    /// For an owner that will not take the mesh, as a newer build replaces this one: waits for the job and gives back the
    /// corners of the meshes that it made, which nothing has shown. The parts that it took over from the shown mesh stay.
    /// </summary>
    public void Abandon()
    {
        Dispose();
        var (made, parts, changed) = (mesh, Parts, remeshed);
        (mesh, Parts, remeshed) = (null, null, null);
        if (parts is null)
            made?.Recycle();
        else if (changed is not null)
        {
            foreach (var chunk in changed)
                parts[chunk].Recycle();
        }
    }

    /// <summary>For a builder whose owner is gone: it holds on to nothing of the last build.</summary>
    public void Forget()
    {
        Dispose();
        (mesh, Solid, Parts, Mask, remeshed) = (null, null, null, null, null);
    }

    /// <summary>Waits for the job, after which the grid is free to change. It may be called more than once.</summary>
    public void Dispose()
    {
        try
        {
            handle?.Complete();
        }
        catch (Exception fault)
        {
            mesh = null;
            Log.Error($"ERROR BUILDING MESH! \n{fault.Message}{fault.StackTrace}");
        }
        GC.SuppressFinalize(this);
    }

    /// <summary>How many iterations the merging of a grid of this size is divided into.</summary>
    protected abstract int Iterations(Int3 size);

    /// <summary>Appends the quads of one iteration; runs on a worker, with other iterations at once when the build is parallel.</summary>
    protected abstract void Merge(int iteration, CellMask filled, VoxelData grid, List<Quad> quads);

    private Mesh[] Remesh(Mesh[] shown, int[] changed, VoxelData grid, bool parallel)
    {
        var parts = (Mesh[])shown.Clone();
        if (!parallel)
        {
            foreach (var chunk in changed)
                parts[chunk] = ChunkMesher.Build(grid.Keys, grid.Size, chunk);
            return parts;
        }
        shared = (null!, grid, [], parts, changed);
        Parallel.For(0, changed.Length, remeshOne ??= RemeshOne);
        shared = default;
        return parts;
    }

    private void RemeshOne(int i)
    {
        var (_, grid, _, parts, changed) = shared;
        parts[changed[i]] = ChunkMesher.Build(grid.Keys, grid.Size, changed[i]);
    }

    /// <summary>Collects the quads of every iteration in order, however the iterations were scheduled.</summary>
    /// <returns>A list from <see cref="QuadScratch"/>, to be given back.</returns>
    private List<Quad> MergeFaces(CellMask filled, VoxelData grid, bool parallel)
    {
        int count = Iterations(filled.Size);
        var all = QuadScratch.Take();
        if (!parallel || count == 1)
        {
            // One after another into one list, which gives the same quads in the same order.
            for (var i = 0; i < count; i++)
                Merge(i, filled, grid, all);
            return all;
        }

        // Lists that are kept from build to build: a house's quads are a large allocation each time.
        if (quadLists.Length < count)
            quadLists = new List<Quad>[count];
        shared = (filled, grid, quadLists, [], []);
        Parallel.For(0, count, mergeOne ??= MergeOne);
        shared = default;
        foreach (ref var part in quadLists.AsSpan(0, count))
        {
            all.AddRange(CollectionsMarshal.AsSpan(part));
            QuadScratch.Give(part);
            part = null!;
        }
        return all;
    }

    private void MergeOne(int iteration)
    {
        var (filled, grid, quads, _, _) = shared;
        Merge(iteration, filled, grid, quads[iteration] = QuadScratch.Take());
    }
}
