namespace Knockabout.Content;

/// <summary>
/// Uses the seconds of the opening and the home menu to fill what the whole process shares, compiled code, meshed models
/// and sounds, so that the first shot or the first monster does not stall a frame. Nothing waits for it or depends on it.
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
        InBackground(LoadSounds);
    }

    private static void InBackground(Action work) => Task.Factory.StartNew(
        work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    // A sound is read when it is first heard, and a fight hears most of them: a file read and two arrays of a few hundred
    // KB, large enough to count towards a full collection, in the middle of a frame.
    private static void LoadSounds()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        foreach (var file in PackagedFiles.List("sounds", "*.wav"))
            SoundClip.Load(Path.GetFileNameWithoutExtension(file));
    }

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
