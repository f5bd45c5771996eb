/*
 * Each call to Extrart parses the stored bytes afresh and logs one line for each model and one for
 * each voxel, keeping nothing.
 */
namespace Knockabout.Game;

/// <summary>Logs the voxels of a VOX file on request.</summary>
public sealed class Test : Component
{
    public ByteStored ByteStored = null!;

    public void Extrart()
    {
        foreach (var model in Cubeloom.Cubeloom.Read(ByteStored.voxel_bytes).Models)
        {
            Log.Info($"Position : {model.Position}");
            foreach (var voxel in model.Voxels)
                Log.Info($"Voxel Position : {voxel.Position}   color :{voxel.Color}");
        }
    }
}
