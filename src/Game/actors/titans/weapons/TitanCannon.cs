namespace Knockabout.Game;

/// <summary>Fires a shell; what that does where it lands is its template's business.</summary>
public abstract class TitanCannon : TitanWeapon
{
    public Template bulletPrefab = null!;

    /// <summary>The shell's speed, in metres a second.</summary>
    public float shootForce = 200;
    public Transform m_shotPoint = null!;
    public SoundClip? shootSoundClip;
    public ParticleEmitter[] m_shoot_effects = [];

    protected override void Attack()
    {
        var shell = bulletPrefab.Instantiate(m_shotPoint.Position, m_shotPoint.Rotation);
        shell.Require<RigidBody>().AddForce(m_shotPoint.Forward * shootForce, ForceMode.VelocityChange);

        // The first shell leaves while the titan is still turning to its aim, perhaps through its own legs.
        foreach (var own in Transform.Root.Owner.GetAllInChildren<Collider>())
            shell.Get<Collider>()?.Ignore(own);

        SoundManager.Optional?.PlayFXSound(shootSoundClip);
        foreach (var effect in m_shoot_effects)
            effect.Play();
        GetInParent<Animator>()?.SetTrigger("Recoil");
    }
}
