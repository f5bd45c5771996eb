namespace Knockabout.Game;

/// <summary>A voxel part of a titan. Hits reach it as they reach any voxel object; it only watches what is left.</summary>
public sealed class TitanCharacterPath : Component
{
    public TitanControllerManager? controllerManager;
    public bool hasDrip;

    /// <summary>Whether it bleeds. Any part's loss kills the titan.</summary>
    public bool requireForAlive;

    public VoxelObject? voxelObject;
    public float deathThreshold = 0.3f;

    protected override void OnStart()
    {
        voxelObject ??= Require<VoxelObject>();
        controllerManager ??= GetInParent<TitanControllerManager>();
        voxelObject.onDestructionPercentage += OnVoxelsLost;
    }

    protected override void OnDestroy() => voxelObject?.onDestructionPercentage -= OnVoxelsLost;

    private void OnVoxelsLost(Vector3 pos, float strength, float percentage)
    {
        if (percentage <= deathThreshold && controllerManager is { isAlive: true })
            controllerManager.Death();
        Blood.Splash(pos);
        if (requireForAlive)
            Blood.DripOnce(Transform, Vector3.Zero, ref hasDrip);
    }
}
