namespace Knockabout.Game;

/// <summary>A showcase. Walking into it earns its item with an ad; a tap takes the item at once.</summary>
public sealed class RewardPickupItem : PlayerTrigger
{
    private const float SecondsPerTurn = 10;
    private const float HidingHeight = 10000;

    /// <summary>The items that it may offer, each with its display model on the holder.</summary>
    public SerializedDictionary<Template, SceneObject> _dictionaryRandomPickupItem = [];

    /// <summary>None to draw one at the start.</summary>
    public Template? PickupItem;
    public Transform holderTransform = null!;
    public bool isReward = true;
    public SceneObject rewardMark = null!;

    private Spin? _tweenRotate;
    private SceneObject? _itemSpawned;

    public void CheckPickup()
    {
        if (isReward)
            Award();
        else
            GiveItem();
    }

    public void RotateHolder()
    {
        _tweenRotate ??= holderTransform.Owner.Add<Spin>();
        _tweenRotate.DegreesPerSecond = Vector3.Up * 360 / SecondsPerTurn;
    }

    public void SpawnItem()
    {
        _itemSpawned = PickupItem?.Instantiate(Transform.Position + Vector3.Up * HidingHeight, Quaternion.Identity);
        _itemSpawned?.Get<RigidBody>()?.IsKinematic = true;
    }

    protected override void OnStart()
    {
        rewardMark.SetActive(isReward);
        if (_dictionaryRandomPickupItem.Count > 0)
            PickupItem ??= Rng.Pick([.. _dictionaryRandomPickupItem.Keys]);
        foreach (var (item, display) in _dictionaryRandomPickupItem)
            display.SetActive(item == PickupItem);
        RotateHolder();
        SpawnItem();
    }

    protected override void OnPlayerEnter() => AfterAd(Award, "Reward faild");

    private void Award()
    {
        GiveItem();
        Toast("Reward success");
        Owner.Destroy();
    }

    private void GiveItem()
    {
        // A free showcase outlives its item, which may have been blown up since.
        if (!_itemSpawned.IsLive())
            SpawnItem();
        if (_itemSpawned is null || _itemSpawned.Get<WeaponController>()?.holder is not null)
            return;

        // Where a player without hands finds it.
        _itemSpawned.Transform.Position = holderTransform.Position + Vector3.Up;
        _itemSpawned.Get<RigidBody>()?.IsKinematic = false;
        HandOver(_itemSpawned);
    }
}
