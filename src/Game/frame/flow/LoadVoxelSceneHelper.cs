namespace Knockabout.Game;

/// <summary>Builds a map's voxel objects one at a time, behind the building screen.</summary>
public sealed class LoadVoxelSceneHelper : Component
{
    private const float StartDelay = 1;

    /// <summary>In build order. Each is inactive until its turn.</summary>
    public List<VoxelObject> voxelObjects = [];

    /// <summary>Objects dealt with so far, whether or not their model could be built.</summary>
    public int count { get; private set; }

    public bool IsDone { get; private set; }

    public IEnumerator<Wait> BuildVoxel()
    {
        foreach (var voxelObject in voxelObjects)
        {
            // A first build ends inside the call, so one that fails cannot hold up the rest.
            if (voxelObject.IsLive())
                Build(voxelObject);
            yield return Wait.PhysicsStep;
            count++;
            BuildEnvironmenScreen.Optional?.ChangeInfor(count, voxelObjects.Count);
        }

        IsDone = true;
        BuildEnvironmenScreen.Optional?.Close();
    }

    /// <summary>Lists the voxel objects on the active objects of this tree.</summary>
    public void GetAllVoxel()
    {
        voxelObjects = GetAllInChildren<VoxelObject>();
        voxelObjects.ForEach(voxelObject => voxelObject.notBuildOnStart = false);
    }

    public void EnableAll() => voxelObjects.ForEach(voxelObject => voxelObject.Owner.SetActive(true));

    public void DisableAll() => voxelObjects.ForEach(voxelObject => voxelObject.Owner.SetActive(false));

    protected override void OnStart() => After(StartDelay, () => StartTask(BuildVoxel()));

    private static void Build(VoxelObject voxelObject)
    {
        voxelObject.Owner.SetActive(true);
        try
        {
            voxelObject.StartDrawVoxel(null);
        }
        catch (Exception fault)
        {
            voxelObject.notBuildOnStart = true;
            Log.Error($"{voxelObject.Owner.Name} could not be built: {fault.Message}");
        }
    }
}
