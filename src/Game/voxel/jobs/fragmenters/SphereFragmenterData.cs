namespace Shardmere;

public sealed class SphereFragmenterData
{
    /// <summary>In voxels.</summary>
    public int minSphereRadius = 5;

    /// <summary>In voxels; never drawn unless it equals the minimum.</summary>
    public int maxSphereRadius = 10;

    /// <summary>Scales the number of fragments.</summary>
    public float fragmentCover = 0.5f;
}
