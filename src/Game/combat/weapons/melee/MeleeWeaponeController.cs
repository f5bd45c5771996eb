using Shardmere;

namespace Knockabout.Game;

/// <summary>
/// A weapon that hits what it touches. In the player's hands it swings on a timer and hits along a short ray from the
/// camera; anywhere else it hits what its blade enters.
/// </summary>
public class MeleeWeaponeController : WeaponController
{
    private const float StrikeShare = 1 / 3f;
    private const float StayMarkSeconds = 2;

    public AttackDetector? attackDetector;
    public float deltaAttackDuration;
    public Animator? m_animator;
    public SoundClip? attackSoundClip;
    public float attackDistance = 1;

    /// <summary>The layers that the blade hits.</summary>
    public LayerMask attackMask;
    public float destructionStrength;
    public float hitDuration;
    public float attackForce;
    public LayerMask fpsHitMask;

    /// <summary>The radius, in voxels, of its holes in job-based objects.</summary>
    public int buildingAttackStrength = 2;

    /// <summary>One for each <see cref="MaterialLevel"/>, in its order.</summary>
    public Template[] hitImpacts = [];

    /// <summary>The mark left on what is too hard to cut.</summary>
    public Template? stayImpact;

    public Blow Blow => new(destructionStrength, hitDuration, attackForce, damage, attackLevel, damageRadius);

    protected bool CutsBuildings => attackLevel > MaterialLevel.tree;

    public override void TpsAttackStart() => attackDetector?.isActive = true;

    public override void TpsAttackEnd() => attackDetector?.isActive = false;

    public override void ApplyFps()
    {
        base.ApplyFps();
        deltaAttackDuration = attackDuration;
        m_animator?.Enabled = true;
        attackDetector?.isActive = false;
    }

    public override void Release()
    {
        m_animator?.Enabled = false;
        m_animator?.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        attackDetector?.isActive = false;
        base.Release();
    }

    public virtual void Attack()
    {
        deltaAttackDuration = 0;
        if (controlMode != ControlMode.FPS)
            return;
        m_animator?.Play("attack");
        After(attackDuration * StrikeShare, () =>
        {
            // It may have been thrown away in the middle of the swing.
            if (controlMode == ControlMode.FPS)
                FpsCheckHit();
        });
    }

    public virtual void FpsCheckHit()
    {
        SoundManager.Optional?.PlayFXSound(attackSoundClip);
        if (LookHit() is { } hit)
            _ = hit.TryBody() || hit.TryVoxels() || (TryCutBuilding(hit) && hit.Show(MaterialLevel.plaster));
    }

    /// <summary>The blade has met a collider.</summary>
    public void OnObjectCut(Collider hitCollider, Vector3 point, Vector3 normal)
    {
        if (igroneColliders.Contains(hitCollider))
            return;
        var hit = new Hit(hitCollider, point, normal, normal, Blow) { Impact = CreatImpactVfx };
        _ = hit.TryBody()
            || hit.TryVoxels()
            || hit.TryPropFromAbove()
            || hit.TryPlayer()
            || TryCutBuilding(hit);
    }

    /// <summary>Cuts where the collider's bounds are nearest to the blade, if it is on a layer that the weapon hits.</summary>
    public void CutWith(Transform blade, Collider other)
    {
        if (!other.IsTrigger && attackMask.Contains(other.Owner.Layer) && !other.Transform.IsWithin(Transform))
            OnObjectCut(other, other.Bounds.ClosestPoint(blade.Position), blade.Forward);
    }

    public virtual void CreatImpactVfx(MaterialLevel mat, Vector3 spawnPos, Vector3 normal)
    {
        var facing = Rotations.Look(normal);
        SpareWielderFrom(GetHitImpact(mat).Instantiate(spawnPos, facing));
        if (attackLevel < mat && mat != MaterialLevel.human && controlMode == ControlMode.FPS)
            stayImpact?.Instantiate(spawnPos, facing).Destroy(StayMarkSeconds);
    }

    public Template GetHitImpact(MaterialLevel targetHitMat) => hitImpacts[(int)targetHitMat];

    protected override void OnFrame()
    {
        if (controlMode == ControlMode.FPS && (deltaAttackDuration += Clock.Delta) > attackDuration && isAttackHolding)
            Attack();
    }

    /// <summary>What the player looks at, if it is within reach.</summary>
    protected Hit? LookHit()
    {
        if (Camera.Main?.Transform is not { } eye
            || !Physics.Raycast(eye.Position, eye.Forward, out var seen, attackDistance, fpsHitMask)
            || igroneColliders.Contains(seen.Collider))
            return null;
        return new Hit(seen.Collider, seen.Point, eye.Forward, seen.Normal, Blow) { Impact = CreatImpactVfx };
    }

    /// <summary>A job-based object takes the hit even from a weapon that is too soft to carve it.</summary>
    private bool TryCutBuilding(in Hit hit) =>
        CutsBuildings ? hit.TryCarve(buildingAttackStrength) : hit.Collider.GetInParent<DynamicVoxelObj>() is not null;
}
