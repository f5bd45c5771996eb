/*
 * At start it reads the stored bytes, makes the object that will show them, logs each model with
 * its voxels, and draws last. What is drawn is a new VoxFile that takes only the models from the
 * one read.
 */
namespace Knockabout.Game;

/// <summary>Logs everything in a VOX file when it starts, and draws it on a new object.</summary>
public sealed class Build : Component
{
    private const int Version = 150;

    public ByteStored byteStored = null!;
    public Material _material = Material.Default;

    public VoxelObject? Drawn { get; private set; }

    protected override void OnStart()
    {
        var file = Cubeloom.Cubeloom.Read(byteStored.voxel_bytes);
        Drawn = new SceneObject("Voxel Object")
            .Add<VoxelObject>(voxels => (voxels.material, voxels.notBuildOnStart) = (_material, true));
        // The log shows the version that was read; the drawn file carries the constant instead.
        Log.Info($"{file.VersionNumber}");
        foreach (var model in file.Models)
        {
            Log.Info($"{model.Position}   {model.Size} {model.Id} {model.IsCopy}{model.Name} {model.Voxels.Length}");
            foreach (var voxel in model.Voxels)
                Log.Info($"{voxel.Position} {voxel.Color} {voxel.GlobalPosition}");
        }
        Drawn.DrawVoxelFile(new Cubeloom.VoxFile(Version, file.Models, palette: null, chunks: null));
    }
}
