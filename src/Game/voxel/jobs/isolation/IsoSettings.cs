namespace Shardmere;

/// <summary>What becomes of parts that lose their connection. Shared by many objects.</summary>
public sealed class IsoSettings
{
    public IsolationMode isolationMode = IsolationMode.Fragment;
    public bool runIsolationOnStart = true;

    /// <summary>Expected to carry a voxel object.</summary>
    public Template? isolationFragmentPrefab;

    /// <summary>Loose parts with at most this many voxels vanish.</summary>
    public int minVoxelCount;

    public enum IsolationMode
    {
        None,
        Remove,
        Fragment,
    }

    /// <summary>The face of the grid that holds up whatever touches it. Without one, the first part in index order stays.</summary>
    public enum IsolationOrigin
    {
        XPos,
        XNeg,
        YPos,
        YNeg,
        ZPos,
        ZNeg,
        None,
    }
}
