namespace Knockabout.Game;

/// <summary>Anything that a hand can hold. Holders, the touch drag and the interaction menus drive it.</summary>
public class WeaponController : Component
{
    /// <summary>Seconds between a character's starting to attack and the weapon's doing so.</summary>
    public float tpsPreparingTime = 0.5f;
    public bool Pickupable = true;
    public IWeaponeHolder? holder;
    public bool IsAvaiable = true;
    public RigidBody? rb;
    public AttachCategories attachCategories;

    /// <summary>The colliders of the character that holds it, which its hits skip.</summary>
    public List<Collider> igroneColliders = [];
    public List<Collider> objectColliders = [];
    public ControlMode controlMode = ControlMode.TPS;
    public ATMode ATMode;
    public bool useIK;
    public MaterialLevel attackLevel;
    public bool isAttackHolding;
    public int damage;
    public float damageRadius = 0.5f;
    public Sprite? crosshair;
    public Sprite? attackSpriteUi;
    public float attackDuration = 0.25f;
    public AnimationClip? tps_preparing;
    public AnimationClip? tps_attack;
    public bool IsDragControllable = true;
    public bool changeFpsWhenApply;

    /// <summary>The player's arms. They are part of the weapon, so that they move with its every kick and swing.</summary>
    public SceneObject? arms;

    /// <summary>Metres by which the player holds it away from the usual place, so that it hides less of what it does.</summary>
    public Vector3 carryOffset;

    /// <summary>Which of a holder's anchors takes the weapon.</summary>
    public enum AttachCategories
    {
        None,
        Ranged,
        Stable,
        Explosive,
    }

    /// <summary>Whoever holds it; else the thing that it is part of, or the weapon itself.</summary>
    public Transform Wielder => holder?.Wielder ?? Transform.Root;

    public virtual void SetAttack() => isAttackHolding = true;

    public virtual void SetUnAttack() => isAttackHolding = false;

    /// <summary>This and the next two are events of a character's attack animation.</summary>
    public virtual void TpsAttackStart()
    {
    }

    public virtual void TpsAttackEnd()
    {
    }

    public virtual void TpsAttackTrigger()
    {
    }

    /// <summary>Goes into the player's hands, where it touches nothing.</summary>
    public virtual void ApplyFps()
    {
        controlMode = ControlMode.FPS;
        SetLayer(Layers.FirstPerson);
        SetSolid(false);
    }

    public virtual void AppyTps()
    {
        controlMode = ControlMode.TPS;
        SetLayer(Layers.Default);
        SetSolid(true);
    }

    /// <summary>A character's hand takes it.</summary>
    public virtual void Holding()
    {
        rb?.Constraints = BodyConstraints.FreezeAll;
        SetSolid(false);
    }

    public virtual void Release()
    {
        SetUnAttack();
        rb?.Constraints = BodyConstraints.None;
        SetSolid(true);
        SetLayer(Layers.Default);
        igroneColliders.Clear();
        holder = null;
        controlMode = ControlMode.None;
    }

    /// <summary>Uses it where it lies.</summary>
    public virtual void Active()
    {
    }

    /// <summary>Moves what can be seen of it; its beams, and colliders on objects of their own, keep their layers.</summary>
    public void SetLayer(int layer)
    {
        foreach (var part in GetAllInChildren<Component>(includeInactive: true))
        {
            if (part is MeshRenderer or ParticleEmitter && part.Owner.Layer != Layers.Projectile)
                part.Owner.Layer = layer;
        }
        arms?.SetActive(layer == Layers.FirstPerson);
    }

    /// <summary>Keeps a solid or harmful shot from meeting whoever fired it on its way out.</summary>
    public void SpareWielderFrom(SceneObject shot)
    {
        foreach (var area in shot.GetAllInChildren<RangeCollider>(includeInactive: true))
            area.Spared = Wielder;
        shot.Get<ParticleEmitter>()?.Ignored = Wielder;
        if (!shot.TryGet<Collider>(out var shape))
            return;
        foreach (var own in Wielder.Owner.GetAllInChildren<Collider>())
            shape.Ignore(own);
    }

    /// <summary>Hangs it on a hand's anchor; without one it stays where it is.</summary>
    public void MountOn(Transform? anchor)
    {
        if (anchor is null)
            return;
        Transform.SetParent(anchor);
        Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    // On waking rather than on starting: a weapon can be taken in the frame in which it is made.
    protected override void OnWake()
    {
        rb ??= Get<RigidBody>();
        objectColliders = GetAllInChildren<Collider>().FindAll(collider => collider.Owner.Tag != Tags.Trigger);
    }

    protected override void OnDestroy()
    {
        holder?.WeaponeClear();
        holder = null;
    }

    private void SetSolid(bool solid)
    {
        foreach (var collider in objectColliders)
            collider.Enabled = solid;
        rb?.IsKinematic = !solid;
    }
}
