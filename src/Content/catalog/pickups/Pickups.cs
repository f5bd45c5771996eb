namespace Knockabout.Content;

/// <summary>Weapons that a map offers without the spawn menu.</summary>
public static class Pickups
{
    // Life-size weapons are hard to make out from across a map.
    private const float DisplayScale = 1.5f;

    private static readonly Template[] Common =
        [Guns.Pistol, Guns.SubmachineGun, Guns.Rifle, Guns.Shotgun, Guns.MachineGun, Guns.SniperRifle, Guns.Flamethrower];

    private static readonly Template[] Rare = [Guns.RocketLauncher, Guns.PlasmaRifle];

    private static readonly ParticleStyle Glitter = Fx.Twinkles with
    {
        Burst = 0,
        Rate = 6,
        Speed = (0.2f, 0.7f),
        Gravity = -1,
        Scatter = 0.4f,
        Colors = Color.Hex(0xFFE070),
    };

    public static Template Pickup { get; } = new("Pickup", root => root.Add<PickupItem>(pickup =>
    {
        Voxels.Show(root, "PickupPad");
        pickup.holdTransform = AddHolder(pickup, height: 0.8f, reach: 0.7f);
        pickup.holdTransform.Owner.Add<Spin>(spin => spin.DegreesPerSecond = Vector3.Up * 90);
        pickup.rewardMark = AddRewardMark(root, height: 1.25f);
    }));

    public static Template Spawner { get; } = new("Pickup Spawner", root => root.Add<PickupObjectSpawner>(spawner =>
    {
        spawner.pickupPrefab = Pickup;
        spawner.objectToPickups =
            [.. Common.Select(gun => Item(gun, locked: false)), .. Rare.Select(gun => Item(gun, locked: true))];
    }));

    public static Template Showcase { get; } = ShowcaseOf("Showcase", isReward: true,
        Guns.Minigun, Guns.OrbCannon, Guns.RainbowGun, RayGuns.PlasmaCannon, RayGuns.ThunderGun);

    /// <summary>A showcase that a tap does not use up.</summary>
    public static Template FreeShowcase(Template weapon) => ShowcaseOf("Free Showcase", isReward: false, weapon);

    private static SpawnObject Item(Template gun, bool locked) =>
        new(gun.Name, gun, ModelInfo.Titled(gun.Name).IconPath, Categories.Ranged, locked);

    private static Template ShowcaseOf(string name, bool isReward, params Template[] weapons) => new(name, root =>
    {
        Voxels.Show(root, "Showcase");
        root.Child("Stand", Vector3.Up * 0.8f).Add<BoxCollider>(box => box.Size = new(0.9f, 1.6f, 0.9f));
        root.Add<RewardPickupItem>(showcase =>
        {
            showcase.isReward = isReward;
            showcase.holderTransform = AddHolder(showcase, height: 1.3f, reach: 1);
            showcase.rewardMark = AddRewardMark(root, height: 1.8f);
            foreach (var weapon in weapons)
                showcase._dictionaryRandomPickupItem[weapon] = AddDisplay(showcase.holderTransform.Owner, weapon);
        });
    });

    private static SceneObject AddDisplay(SceneObject holder, Template weapon)
    {
        var model = ModelInfo.Titled(weapon.Name);
        var display = Voxels.Show(holder, model.Name);
        display.Transform.LocalPosition = -model.Centre;
        return display;
    }

    /// <summary>The place where the item glitters, and the trigger around it.</summary>
    private static Transform AddHolder(PlayerTrigger stand, float height, float reach)
    {
        stand.handOverSound = SoundClip.Load("Reward");

        // Bullets would stop at a trigger that they could see.
        stand.Owner.Layer = Layers.Unqueried;
        stand.Owner.Add<SphereCollider>(zone => (zone.IsTrigger, zone.Center, zone.Radius) = (true, Vector3.Up * 0.8f, reach));
        var holder = stand.Owner.Child("Holder", Vector3.Up * height);
        holder.Transform.LocalScale = new Vector3(DisplayScale);
        holder.AddParticlesOnEnable(Glitter);
        return holder.Transform;
    }

    private static SceneObject AddRewardMark(SceneObject root, float height)
    {
        var mark = Voxels.Show(root, "RewardMark");
        mark.Transform.LocalPosition = Vector3.Up * height;
        mark.Add<Spin>(spin => spin.DegreesPerSecond = Vector3.Up * -60);
        return mark;
    }
}
