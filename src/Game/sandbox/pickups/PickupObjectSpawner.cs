/*
 * Fills the area with randomly chosen pickups once the scene's voxel builder, if there is one, has
 * finished. Place replaces the pickups of the previous round, while CreatNewPickupObject adds a
 * single one near the camera; both build through MakePickup.
 */
namespace Knockabout.Game;

/// <summary>Scatters pickups on the open ground around itself.</summary>
public sealed class PickupObjectSpawner : Component
{
    public List<PickupItem> pickupList = [];

    /// <summary>The radius that they are scattered in.</summary>
    public float pickupDistanceThreshold = 20;
    public int maxPickupCount = 10;
    public Template pickupPrefab = null!;
    public SpawnObject[] objectToPickups = [];

    public void Place(int count)
    {
        // Pickups remove themselves when used, so the list can hold dead entries, which are
        // skipped here.
        pickupList.ForEach(pickup => pickup.IfLive()?.Owner.Destroy());
        pickupList.Clear();
        List<Vector3> taken = [];
        for (var i = 0; i < count; i++)
        {
            var point = GameManager.Instance.GetRandomPointAroundPosition(taken, Transform.Position, pickupDistanceThreshold);
            // Null means that there are no items to choose from, which would hold for the
            // remaining rounds too.
            if (MakePickup(point) is not { } pickup)
                return;
            pickup.Owner.Name = $"pickup_Item - {i}";
            pickupList.Add(pickup);
            taken.Add(point);
        }
    }

    /// <summary>
    /// The new pickup is not put in pickupList, so a later Place leaves it standing; a caller that
    /// wants it cleared must keep it.
    /// </summary>
    public PickupItem? CreatNewPickupObject() =>
        MakePickup(GameManager.Instance.GetRandomPointAroundCamera(pickupDistanceThreshold));

    protected override void OnStart() => StartRoutine(PlaceOnceBuilt());

    /// <summary>Until the buildings stand, the ground under them looks open.</summary>
    private IEnumerator<Wait> PlaceOnceBuilt()
    {
        if (Scenes.Find<LoadVoxelSceneHelper>() is { } builder)
            yield return Wait.Until(() => builder.IsDone);
        Place(maxPickupCount);
    }

    private PickupItem? MakePickup(Vector3 point)
    {
        if (objectToPickups.Length == 0)
            return null;
        var pickup = pickupPrefab.Instantiate(point, Quaternion.Identity).Require<PickupItem>();
        pickup.Setup(Rng.Pick(objectToPickups));
        return pickup;
    }
}
