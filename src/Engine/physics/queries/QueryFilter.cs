namespace Knockabout.Engine;

internal readonly record struct QueryFilter(LayerMask? Mask, bool IncludeTriggers, Transform? Ignored)
{
    public bool Accepts(Collider collider) =>
        (Mask ?? LayerMask.Queried).Contains(collider.Owner.Layer)
        && (IncludeTriggers || !collider.IsTrigger)
        && (Ignored is null || !collider.Transform.IsWithin(Ignored));
}
