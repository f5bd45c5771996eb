namespace Knockabout.Game;

/// <summary>The gun of a tank or a cannon, and its cool-down.</summary>
public sealed class VehicleGun
{
    private const float Kick = 100000;

    public Template bulletPrefab = null!;
    public Transform m_shotPoint = null!;
    public ParticleEmitter[] shotEffects = [];
    public SoundClip? shootSoundClip;

    /// <summary>The shell's speed, in metres a second.</summary>
    public float shootForce = 200;

    /// <summary>Seconds since the last shot; the next must wait until they exceed <see cref="countdownTime"/>.</summary>
    public float shotCountdown = 5;
    public float countdownTime = 5;

    public void CoolDown(TankControllerInterface panel)
    {
        shotCountdown += Clock.Delta;
        panel.countDownImg.Fill = MathEx.Clamp01(shotCountdown / countdownTime);
    }

    public void Shoot(RigidBody vehicle)
    {
        if (shotCountdown <= countdownTime)
            return;

        var shell = bulletPrefab.Instantiate(m_shotPoint.Position, m_shotPoint.Rotation).Require<RigidBody>();
        SoundManager.Instance.PlayFXSound(shootSoundClip);
        foreach (var effect in shotEffects)
            effect.Play();
        shell.Group = vehicle.Group ??= vehicle;
        shell.AddForce(m_shotPoint.Forward * shootForce, ForceMode.VelocityChange);
        shotCountdown = 0;
        vehicle.AddForce(m_shotPoint.Forward * Kick);
    }
}
