/*
 * Shows a copy of an item's mesh and, when the player enters, swaps it for the real item. Setup
 * must run first, as it supplies the item. Entry leads through Grant, after an ad for a reward
 * item, to ApplyWeapone, which tosses the item up and hands it over a second later before removing
 * the pickup.
 */
namespace Knockabout.Game;

/// <summary>An item that lies about until the player walks into it.</summary>
public sealed class PickupItem : PlayerTrigger
{
    private const float HandOverDelay = 1;

    // Metres a second: the item is tossed, and is back at about the height of the hands when it is handed over.
    private const float TossSpeed = 5;

    public SpawnObject spawnObject = null!;
    public Transform holdTransform = null!;
    public SceneObject rewardMark = null!;
    public bool hasUse;

    public void Setup(SpawnObject item)
    {
        spawnObject = item;
        rewardMark.SetActive(item.rewardObject);
        // Takes the first renderer found, even an inactive one; an item without any could not be
        // seen, so the pickup removes itself.
        if (item.spawnObject.Prototype.GetInChildren<MeshRenderer>(includeInactive: true) is { } original)
            ShowCopyOf(original);
        else
            Owner.Destroy();
    }

    public void ApplyWeapone()
    {
        if (hasUse)
            return;
        // Set before the delay, so entering again during that second does not spawn a second item.
        hasUse = true;
        var item = spawnObject.spawnObject.Instantiate(holdTransform.Position, holdTransform.Rotation);
        item.Get<RigidBody>()?.Velocity = Vector3.Up * TossSpeed;
        holdTransform.Owner.SetActive(false);
        rewardMark.SetActive(false);
        After(HandOverDelay, () =>
        {
            HandOver(item);
            Owner.Destroy();
        });
    }

    protected override void OnPlayerEnter()
    {
        if (hasUse)
            return;
        if (spawnObject.rewardObject)
            AfterAd(() => Grant("Award granted"), "reward failure");
        else
            Grant("Pickup Object!");
    }

    private void Grant(string toast)
    {
        Toast(toast);
        ApplyWeapone();
    }

    private void ShowCopyOf(MeshRenderer original)
    {
        var (rotation, scale) = (original.Transform.Rotation, original.Transform.WorldScale);
        var look = holdTransform.Owner.Child("Look");
        // Shifts the copy so that the mesh's centre, not its pivot, sits on the holder: centre (0,
        // 1, 0) at scale 2, unturned, gives (0, -2, 0).
        look.Transform.SetLocalPose(-(rotation * (original.Mesh.Bounds.Center * scale)), rotation);
        look.Transform.LocalScale = scale;
        look.Add<MeshRenderer>(copy => (copy.Mesh, copy.Materials) = (original.Mesh, original.Materials));
    }
}
