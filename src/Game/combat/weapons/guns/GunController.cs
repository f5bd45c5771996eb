namespace Knockabout.Game;

/// <summary>A weapon with a magazine ("armor") that shoots at an interval for as long as the attack is held.</summary>
public class GunController : WeaponController
{
    private const float WallClearance = 0.4f;

    public Sprite? thumbSprite;
    public ArmorType armorType;
    public Transform m_shotPoint = null!;
    public float shotDuration = 0.25f;
    public Animator? m_animator;
    public ParticleEmitter[] m_shoot_effect = [];
    public SoundClip? shootSoundClip;
    public float BulletSpreadAngle;
    public float attackForce = 10;
    public float hitDuration = 0.1f;
    public float destructionStrength = 10;

    /// <summary>The radius, in voxels, of its holes in job-based objects.</summary>
    public float buildingAttackStrength = 2;
    public ParticleEmitter? casingFx;
    public float vibrateForce = 500;
    public bool rewardReload = true;
    public int currentArmor;
    public int maxArmor = 30;
    public float sightRate = 2;
    public float deltaShot;

    /// <summary>Raised with the new count whenever the magazine changes.</summary>
    public event Action<int>? OnArmorUpdated;

    // Filled and emptied for each shot, which keeps a copy of just the size that it needs rather than a list of its own.

    public enum ArmorType
    {
        /// <summary>Counted in the ammunition frame.</summary>
        single,
        energy,
    }

    public bool IsArmorReady => currentArmor > 0;

    /// <summary>Fills in the colliders of whoever holds the gun, as they are now, for a shot to pass through.</summary>
    public void CollidersOfWielder(List<Collider> colliders)
    {
        colliders.Clear();
        Wielder.Owner.CollectInChildren(colliders);
    }

    public Blow Blow => new(destructionStrength, hitDuration, attackForce, damage, attackLevel, damageRadius);

    /// <summary>Whether a held trigger may fire now, given that the interval has passed.</summary>
    protected virtual bool CanFire => true;

    public void ResetArmor()
    {
        currentArmor = maxArmor;
        OnArmorUpdated?.Invoke(currentArmor);
    }

    public Vector3 GetShotDirectionWithinSpread(Transform shootTransform)
    {
        var wholeTurn = Rotations.FromTo(shootTransform.Forward, Rng.Direction());
        return Quaternion.Identity.SlerpTo(wholeTurn, BulletSpreadAngle / 180) * shootTransform.Forward;
    }

    public override void Active() => Shot();

    public virtual void Shot()
    {
        SpendRound();
        EjectCasing();
    }

    protected override void OnStart()
    {
        ResetArmor();

        // A gun that was only just made answers its first press at once, too.
        deltaShot = shotDuration;
    }

    protected override void OnFrame()
    {
        deltaShot += Clock.Delta;
        if (!isAttackHolding || deltaShot <= shotDuration || !CanFire)
            return;
        deltaShot = 0;
        Shot();
    }

    protected void SpendRound()
    {
        currentArmor--;
        OnArmorUpdated?.Invoke(currentArmor);
    }

    /// <summary>The casing, and the recoil of a gun that lies in the world.</summary>
    protected void EjectCasing()
    {
        casingFx?.Emit(1);
        rb?.AddForceAt(m_shotPoint.Up * vibrateForce, m_shotPoint.Position);
    }

    /// <summary>Only the player's own shots scatter.</summary>
    protected Vector3 ShotDirection() =>
        controlMode == ControlMode.FPS ? GetShotDirectionWithinSpread(m_shotPoint) : m_shotPoint.Forward;

    /// <summary>Where a solid shot starts: the muzzle, or the near side of a wall that the player's gun pokes through.</summary>
    protected Vector3 ShotOrigin()
    {
        var muzzle = m_shotPoint.Position;
        if (controlMode == ControlMode.FPS && Camera.Main is { } eye
            && Physics.Linecast(eye.Transform.Position, muzzle, out var wall, ignore: Wielder))
            return wall.Point + wall.Normal * WallClearance;
        return muzzle;
    }

    /// <summary>The kick, the report and the muzzle effects of one shot.</summary>
    protected void ShowShot()
    {
        if (controlMode == ControlMode.FPS)
            m_animator?.Play("Shoot");
        PlayShotSound();
        foreach (var effect in m_shoot_effect)
            effect.Play();
    }

    protected virtual void PlayShotSound() => SoundManager.Optional?.PlayFXSound(shootSoundClip, m_shotPoint.Position);
}
