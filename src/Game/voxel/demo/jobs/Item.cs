namespace Shardmere.Demo;

/// <summary>Something to throw at the demo's model, or to stick onto it.</summary>
public sealed class Item
{
    public Template? item;
    public bool placeToHit;
    public bool randomTorque;

    /// <summary>In metres a second.</summary>
    public float throwSpeed;
}
