/*
 * Replaces the base weapon's clock, so Attack and attackDuration play no part. Each frame OnFrame
 * matches the beam and its sound to the held flag, then, when checkDuration has passed, casts a
 * ray from the shot point. OnHit offers what it met to one kind of target after another.
 */
namespace Knockabout.Game;

/// <summary>A beam that, while held, hits what it meets ten times a second.</summary>
public class TitanLaser : TitanWeapon
{
    private const int PlayerDamage = 100;
    private const int HighestHarmlessDraw = 50;

    public LaserBeam laserLine = null!;
    public bool isAcive;
    public float attackForce = 10;
    public float hitDuration = 0.1f;
    public float destructionStrength = 10;

    /// <summary>The radius, in voxels, of its holes in a job-based object.</summary>
    public int buildingAttackStrength = 5;
    public float deltaCheck;
    public float checkDuration = 0.1f;
    public SoundSource? loop;
    public Transform m_shotPoint = null!;
    public float maxDistance = 200;
    public LayerMask attackMask = LayerMask.Queried;
    public int damage;
    public MaterialLevel attackLevel;
    public float damageRadius;

    protected override void OnFrame()
    {
        Shine(isAttackHolding);
        // Time gathers only while held and is kept between presses, so tapping gains no extra
        // hits.
        if (!isAttackHolding || (deltaCheck += Clock.Delta) <= checkDuration)
            return;
        // Zeroed rather than reduced, so a frame of 0.35 seconds still gives one hit.
        deltaCheck = 0;
        var ray = new Ray(m_shotPoint.Position, m_shotPoint.Forward);
        if (Physics.Raycast(ray, out var hit, maxDistance, attackMask, ignore: Transform.Root))
            OnHit(hit.Point, ray.Direction, hit.Normal, hit.Collider);
    }

    protected override void OnDisable() => Shine(false);

    protected virtual void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider)
    {
        var blow = new Blow(destructionStrength, hitDuration, attackForce, damage, attackLevel, damageRadius);
        var hit = new Hit(collider, point, direction, normal, blow);
        // The first attempt to answer true ends the chain, so order is priority. A failed draw
        // skips the prop and falls through to carving.
        _ = hit.TryBody()
            || hit.TryVoxels(masonryAbove: HighestHarmlessDraw)
            || hit.TryPlayer(PlayerDamage)
            || (Rungs.DrawAbove(HighestHarmlessDraw) && hit.TryPropFrom(Transform))
            || hit.TryCarve(buildingAttackStrength);
    }

    private void Shine(bool on)
    {
        // Called each frame, so only a change may start or stop the sound.
        if (on == isAcive)
            return;
        isAcive = on;
        if (on)
        {
            laserLine.Show();
            loop?.Play();
        }
        else
        {
            laserLine.Hide();
            loop?.Stop();
        }
    }
}
