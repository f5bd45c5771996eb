namespace Knockabout.Content;

/// <summary>
/// Uses the seconds of the opening and the home menu to fill what the whole process shares, compiled code and meshed models,
/// so that the first shot or the first monster does not stall a frame. Nothing waits for it or depends on it.
/// </summary>
public static class Preload
{
    private static int begun;

    /// <summary>Only the first call does anything.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref begun, 1) == 1)
            return;
        InBackground(() => Precompiler.Compile(typeof(GameManager).Assembly, typeof(Preload).Assembly));
        InBackground(LoadMenuItems);
    }

    private static void InBackground(Action work) => Task.Factory.StartNew(
        work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void LoadMenuItems()
    {
        // Templates are built in a runtime, and this thread needs one of its own.
        using var runtime = new Runtime(new RuntimeOptions());
        foreach (var item in SpawnCatalog.Items)
        {
            foreach (var voxels in item.spawnObject.Prototype.GetAllInChildren<VoxelObject>(includeInactive: true))
                voxels.voxelData?.Prepare();
        }
    }
}
