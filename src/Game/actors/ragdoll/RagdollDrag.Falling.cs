namespace Knockabout.Game;

// Falling: a blow on a limb, a heavy prop or vehicle running into the character, and what its limbs strike on the way down.
public partial class RagdollDrag
{
    private const float LimpMuscles = 0.08f;
    private const float SprawlSeconds = 0.15f;
    private const float CarvingSpeed = 10;
    private const float CarvingRange = 5;

    public float ImpactPower = 1;
    public float FallAtPower = 15;

    /// <summary>The momentum, in kg m/s, above which a prop fells the character for good.</summary>
    public float CollisionDeathThreshold = 2000;

    /// <summary>Raised when a blow fells a living character that was on its feet.</summary>
    public event Action? KnockedDown;

    // Every blow on a limb waits for the sprawl to end; one delegate serves them all.
    private Action? getUp;

    /// <summary>Fells the character and pushes the limb on <paramref name="hitAimatorBone"/>.</summary>
    public void HitToBody(Transform? hitAimatorBone, Vector3 inVector, float power, float duration)
    {
        if (toDrag.BoneOf(hitAimatorBone) is not { } bone)
            return;
        toDrag.StopAllRoutines();
        KnockDown();
        toDrag.After(SprawlSeconds, getUp ??= GetUp);
        bone.Push(inVector.Normalized() * power, duration, ForceMode.Impulse);
    }

    /// <summary>The animator takes the limbs back unless the character lies where it fell.</summary>
    private void GetUp() => Animator.Enabled = (dragging && isAlive) || !toDrag.IsFalling;

    public virtual void OnRagdollCollisionExit(RagdollBone bone, Collider other)
    {
    }

    public virtual void OnRagdollCollisionEnter(RagdollBone bone, in Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        if (speed > CarvingSpeed && collision.Collider.TryGet<VoxelCollider>(out var struck))
            CarveLimbs(bone, collision, struck);

        var momentum = speed * (collision.Body?.Mass ?? 0);
        var isCrushing = momentum > CollisionDeathThreshold && momentum > FallAtPower;
        if (!toDrag.IsFalling && isCrushing && collision.Collider.GetInParent<InteractiveCollider>() is not null)
            FallForGood(bone, collision.RelativeVelocity.Normalized() * ImpactPower);
    }

    /// <summary>Limp while down, and back to full strength on its feet.</summary>
    private void EaseMuscles()
    {
        var muscles = toDrag.IsFalling ? LimpMuscles : initialMuscles;
        if (ChangeMusclesPower)
            toDrag.MusclePower = MathEx.MoveTowards(toDrag.MusclePower, muscles, Clock.Delta);
    }

    private void KnockDown()
    {
        if (isAlive && !toDrag.IsFalling)
            KnockedDown?.Invoke();
        toDrag.Fall();
    }

    private void CarveLimbs(RagdollBone bone, in Collision collision, VoxelCollider struck)
    {
        var range = collision.RelativeVelocity.Length() * GameManager.Instance.relativeScale;
        LimbOn(toDrag.NearestBone(struck.Transform.Position))?.OnVoxelCollision(collision, 1, range);
        LimbOn(bone)?.OnVoxelCollision(collision, struck.collisionScale, CarvingRange);

        static VoxelObject? LimbOn(RagdollBone bone) => bone.Joint.Owner.GetInChildren<VoxelObject>();
    }

    private void FallForGood(RagdollBone bone, Vector3 impact)
    {
        AutoGetUp = false;
        toDrag.MusclePower = RisingMuscles;
        Animator.CrossFade("Fall", 0.1f);
        KnockDown();
        if (bone == toDrag.Bones[0])
            bone.Push(impact, 0.25f, ForceMode.VelocityChange);
        foreach (var limb in toDrag.Bones)
            limb.Push(impact, 0.175f, ForceMode.Acceleration);
        bone.Push(impact, 0.25f, ForceMode.VelocityChange);
        toDrag.FadeMuscles(0.01f, seconds: 0.8f, delay: 0.1f);
    }
}
