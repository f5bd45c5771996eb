using Cubeloom.Interfaces;

namespace Shardmere;

/// <summary>Reads one model of a packaged VOX file. A path that leaves the packaged folder counts as missing.</summary>
/// <param name="path">Without its extension.</param>
/// <param name="editorMode">Reads straight from disk, and needs no manager.</param>
public sealed class VoxelParser(string path, int modelIndex, bool editorMode)
{
    public const string Extension = ".vox";

    private readonly string path = path + Extension;

    /// <summary>A grid that the caller owns; none, with an error in the log, when there is no such model.</summary>
    public VoxelData? ParseToVoxelData() => GetModelFromVoxFile(ReadVoxFile()) is { } model ? new VoxelData(model) : null;

    public IVoxFile? ReadVoxFile() => editorMode ? ReadVoxUsingIO() : ReadVoxUsingPackageFiles();

    public IModel? GetModelFromVoxFile(IVoxFile? file)
    {
        if (file is null)
            return null;
        return file.Models.ElementAtOrDefault(modelIndex)
            ?? Fail<IModel>("Invalid modelIndex, your index is too high and is not present in the vox file!");
    }

    public IModel[] GetModels() => PackagedFiles.Exists(path)
        ? ReadFromDisk().Models
        : throw new InvalidOperationException($"The file {path} does not exist!");

    private static T? Fail<T>(string error) where T : class
    {
        Log.Error(error);
        return null;
    }

    private IVoxFile? ReadVoxUsingPackageFiles()
    {
        if (VoxelManager.Instance is null)
            return Fail<IVoxFile>("There is no Voxel Manger in the scene, can't use ZVQ!");
        return PackagedFiles.Exists(path)
            ? Cubeloom.Cubeloom.Read(path, usePackageFiles: true)
            : Fail<IVoxFile>($"The file {path} does not exist!");
    }

    private IVoxFile? ReadVoxUsingIO() =>
        PackagedFiles.Exists(path) ? ReadFromDisk() : Fail<IVoxFile>("Invalid Path, file does not exist");

    private IVoxFile ReadFromDisk() => Cubeloom.Cubeloom.Read(PackagedFiles.Locate(path)!, usePackageFiles: false);
}
