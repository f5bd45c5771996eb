namespace Knockabout.Game;

/// <summary>
/// A tap selects what lies under the finger, takes a titan or hands out a showcase's item; or else it drops the item
/// chosen in the spawn menu.
/// </summary>
public sealed partial class TouchInteractiveManager
{
    private const float TapRadius = 0.1f;

    /// <summary>Metres past the touched point that the tap still sees: what stands right behind a rail or a limb.</summary>
    private const float PastTouch = 0.25f;

    private readonly List<RayHit> tapHits = [];

    private void FistPointSingleClicked(Vector2 position)
    {
        if (IgnoresTouch)
            return;
        var ray = Camera.Main!.RayThrough(position);
        if (!(Physics.Raycast(ray, out var touched, touchDistance, hitMask) && TrySelectAround(ray, touched)))
            SpawnObjectManager.Instance.CheckSpawn(position);
    }

    /// <summary>
    /// Whether the tap was spent on something, alive or dead. The sphere follows the tap's own ray, so that it forgives a
    /// near miss in front of the touched point; cast back along the touched surface's normal, as from a wall ahead, it would
    /// pass through the player and pick whatever stands behind.
    /// </summary>
    private bool TrySelectAround(Ray ray, RayHit touched)
    {
        Physics.SphereCastAll(ray, TapRadius, tapHits, touched.Distance + PastTouch, hitMask);
        var tookTitan = false;
        foreach (var near in tapHits)
        {
            if (TryLimb(near.Collider, touched.Point) || TryObject(near.Collider))
                return true;
            if (near.Collider.GetInParent<TitanControllerManager>() is { } titan)
            {
                if (!titan.isAlive)
                    return true;
                GameManager.Instance.ActiveTitanController(titan);
                AnnounceTouch();
                tookTitan = true;
            }

            if (touched.Collider.GetInParent<RewardPickupItem>() is { } showcase)
            {
                showcase.CheckPickup();
                break;
            }
        }

        return tookTitan;
    }

    /// <summary>A tapped person is grabbed by the limb, and let go by the lift that ends the tap.</summary>
    private bool TryLimb(Collider collider, Vector3 touchedPoint)
    {
        if (collider.Get<RagdollDrag.Dragger>() is not { } dragger)
            return false;
        if (dragger.Parent.isAlive)
        {
            // The limb that the touch went down on may be pulled already, and the lift lets go of this one only.
            if (characterDragger.IsLive() && characterDragger != dragger)
                characterDragger.EndDragging();
            characterDragger = dragger;
            GrabAt(touchedPoint);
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
