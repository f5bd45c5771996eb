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
        handle = Job.Run(() =>
        {
            var filled = CellMask.Of(chunk.Keys, chunk.Size, reuse: spare);
            Mask = filled;
            if (shown is var (parts, changed))
                mesh = Mesh.Join(Parts = Remesh(parts, changed, chunk, parallel));
            else
                mesh = VoxelMesher.BuildMesh(MergeFaces(filled, chunk, parallel), chunk.Keys);
            Solid = BakesCollider ? filled.ToSolidCells(earlier).Bake() : null;
        });
    }

    public bool IsCompleted() => handle?.IsCompleted ?? true;

    /// <summary>Waits for the job. Null when it failed, which is logged.</summary>
    public Mesh? GetVoxelObject()
    {
        Dispose();
        return mesh;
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

    /// <summary>Runs on the worker.</summary>
    protected abstract List<Quad> MergeFaces(CellMask filled, VoxelData grid, bool parallel);

    private static Mesh[] Remesh(Mesh[] shown, int[] changed, VoxelData grid, bool parallel)
    {
        var parts = (Mesh[])shown.Clone();
        var workers = new ParallelOptions { MaxDegreeOfParallelism = parallel ? -1 : 1 };
        Parallel.For(0, changed.Length, workers, i => parts[changed[i]] = ChunkMesher.Build(grid.Keys, grid.Size, changed[i]));
        return parts;
    }

    /// <summary>Collects the quads of every iteration in order, however the iterations were scheduled.</summary>
    /// <returns>The calling thread's list of quads, until it next meshes.</returns>
    protected static List<Quad> Iterate(int count, bool parallel, Action<int, List<Quad>> iteration)
    {
        // Lists that are kept from build to build: a house's quads are a large allocation each time.
        var parts = new List<Quad>[count];
        var workers = new ParallelOptions { MaxDegreeOfParallelism = parallel ? -1 : 1 };
        Parallel.For(0, count, workers, i => iteration(i, parts[i] = QuadScratch.Take()));
        var all = QuadScratch.OfThisThread();
        foreach (var part in parts)
        {
            all.AddRange(CollectionsMarshal.AsSpan(part));
            QuadScratch.Give(part);
        }
        return all;
    }
}
