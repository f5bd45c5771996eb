namespace Knockabout.Game;

// The blow, which strikes everything around the hit point.
public abstract partial class Monster
{
    // As a share of the time between blows.
    private const float FxDelay = 0.25f;
    private const float FxSeconds = 1;

    // Metres past a collider's surface at which the ray is aimed, so that it cannot just graze an edge.
    private const float AimDepth = 0.1f;

    public Transform hitPoint = null!;
    public float destructionStrength;
    public float hitDuration;
    public float attackForce;
    public int damage;
    public MaterialLevel attackLevel;
    public float damageRadius;
    public float attackRadius = 2;
    public Template? attackFx;
    public SoundClip? attackSfx;
    public ParticleEmitter[] attackParticals = [];

    public bool IsStriking => Animator.CurrentState() == "Strike";

    // A blow lands every second or so, and among rubble it finds hundreds of colliders: the list is kept.
    private readonly List<Collider> struck = [];
    private Action? showFx;

    private Blow Blow => new(destructionStrength, hitDuration, attackForce, damage, attackLevel, damageRadius);

    public virtual void Attack()
    {
        Animator.SetTrigger("attack");
        After(monsterAttackDuration * FxDelay, showFx ??= ShowFx);
        var origin = hitPoint.Position;
        struck.Clear();
        Physics.OverlapSphere(origin, attackRadius, struck);
        foreach (var collider in struck)
        {
            if (objectColliders.Contains(collider))
                continue;
            var aim = collider.ClosestPoint(origin).MovedTowards(collider.Transform.Position, AimDepth);
            var direction = (aim - origin).Normalized();

            // The push follows the ray; along the normal it would pull the victim in.
            if (direction != Vector3.Zero && Physics.Raycast(origin, direction, out var met, ignore: Transform))
                Strike(new Hit(collider, met.Point, direction, met.Normal, Blow));
        }
    }

    public void ShowFx()
    {
        attackFx?.Instantiate(hitPoint.Position, Quaternion.Identity).Destroy(FxSeconds);
        foreach (var particles in attackParticals)
            particles.Play();
        PlayAttackSound();
    }

    protected abstract void PlayAttackSound();

    private static bool Strike(in Hit hit) =>
        hit.TryBody()
        || hit.Collider.Get<VoxelCollider>()?.m_VoxObject.Owner.Tag == Tags.Monster
        || hit.TryVoxels()
        || hit.TryPropFromAbove()
        || hit.TryPlayer();
}
