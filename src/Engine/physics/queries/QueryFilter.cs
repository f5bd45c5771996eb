namespace Knockabout.Engine;

internal readonly record struct QueryFilter(LayerMask? Mask, bool IncludeTriggers, Transform? Ignored)
{
    public LayerMask Layers => Mask ?? LayerMask.Queried;

    public bool Accepts(Collider collider) =>
        Layers.Contains(collider.Owner.Layer)
        && (IncludeTriggers || !collider.IsTrigger)
        && (Ignored is null || !collider.Transform.IsWithin(Ignored));
}
