/*
 * Loads one model of a VOX file and assigns it as a grid to the voxel object. Load asks the
 * manager's cache for it, or parses the file anew in editor mode or with caching off. LoadAsync
 * reads the bytes in a job, then parses them in the routine itself and does not use the cache.
 */
namespace Shardmere;

/// <summary>Provides one model of a packaged VOX file.</summary>
public sealed class VoxFileDataProvider : VoxDataProvider
{
    /// <summary>Within the packaged folder, without the extension.</summary>
    public string modelPath = "";

    public int modelIndex;
    public bool useModelCaching = true;

    public override void Load(bool editorMode)
    {
        base.Load(editorMode);
        if (string.IsNullOrWhiteSpace(modelPath))
            Log.Warning("Model path is empty!");
        else if (modelIndex < 0)
            Log.Warning("Model index can not be smaller than zero!");
        else if (!editorMode && useModelCaching)
            Assign(VoxelManager.Instance?.LoadAndCacheVoxFile(modelPath, modelIndex), editorMode);
        else
            Assign(new VoxelParser(modelPath, modelIndex, editorMode).ParseToVoxelData(), editorMode);
    }

    /// <summary>A routine that loads the same model without holding up a frame for the disk.</summary>
    public IEnumerator<Wait> LoadAsync()
    {
        string? file = PackagedFiles.Locate(modelPath + VoxelParser.Extension);
        // Stays empty when the file is missing or unreadable, which the length check below takes
        // as failure.
        byte[] bytes = [];
        var request = Job.Run(() => bytes = ReadOrNothing(file));
        yield return Wait.Until(() => request.IsCompleted);
        request.Complete();

        var parser = new VoxelParser(modelPath, modelIndex, editorMode: false);
        if (bytes.Length == 0)
            Log.Error("Error reading vox file");
        else if (parser.GetModelFromVoxFile(Cubeloom.Cubeloom.Read(bytes)) is { } model)
            Assign(new VoxelData(model), editorMode: false);
    }

    private static byte[] ReadOrNothing(string? file)
    {
        try
        {
            return file is null ? [] : File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// Without a manager the cached load gives null, and the object then keeps the grid it has.
    /// </summary>
    private void Assign(VoxelData? grid, bool editorMode)
    {
        if (grid is not null)
            targetObj.AssignVoxelData(grid, editorMode);
    }
}
