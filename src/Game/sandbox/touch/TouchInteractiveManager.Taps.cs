namespace Knockabout.Game;

/// <summary>
/// A tap selects what lies under the finger, takes a titan or hands out a showcase's item; or else it drops the item
/// chosen in the spawn menu.
/// </summary>
public sealed partial class TouchInteractiveManager
{
    private const float TapRadius = 0.1f;

    private readonly List<RayHit> tapHits = [];

    private void FistPointSingleClicked(Vector2 position)
    {
        if (!IgnoresTouch && !(Touches(position, out var hit) && TrySelectAround(hit)))
            SpawnObjectManager.Instance.CheckSpawn(position);
    }

    /// <summary>Whether the tap was spent on something, alive or dead. The cast forgives a near miss.</summary>
    private bool TrySelectAround(RayHit touched)
    {
        Physics.SphereCastAll(new Ray(touched.Point, touched.Normal), TapRadius, tapHits, touchDistance, hitMask);
        var tookTitan = false;
        foreach (var near in tapHits)
        {
            if (near.Collider.GetInParent<TitanControllerManager>() is { } titan)
            {
                if (!titan.isAlive)
                    return true;
                GameManager.Instance.ActiveTitanController(titan);
                AnnounceTouch();
                tookTitan = true;
            }
            else if (TryLimb(near.Collider) || TryObject(near.Collider))
            {
                return true;
            }

            if (touched.Collider.GetInParent<RewardPickupItem>() is { } showcase)
            {
                showcase.CheckPickup();
                break;
            }
        }

        return tookTitan;
    }

    private static bool TryLimb(Collider collider)
    {
        if (collider.Get<RagdollDrag.Dragger>() is not { } dragger)
            return false;
        if (dragger.Parent.isAlive)
        {
            AnnounceTouch();
            if (dragger.Parent.GetInParent<InteractionObject>() is { } character)
                InteractionManager.Instance.SetInteractionObject(character);
        }

        return true;
    }

    private static bool TryObject(Collider collider)
    {
        if (collider.GetInParent<InteractionObject>() is not { } selected)
            return false;
        if (selected.isAlive)
        {
            InteractionManager.Instance.SetInteractionObject(selected);
            AnnounceTouch();
        }

        return true;
    }

    private static void AnnounceTouch() =>
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.OBJECT_TOUCH, new EventData());
}
