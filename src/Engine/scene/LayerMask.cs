namespace Knockabout.Engine;

/// <summary>A set of layers, the numbers from 0 to 31 of <see cref="SceneObject.Layer"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>Left out of queries that name no mask.</summary>
    public const int UnqueriedLayer = 2;

    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    /// <summary>What a query sees unless it says otherwise.</summary>
    public static LayerMask Queried => All.Without(UnqueriedLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
