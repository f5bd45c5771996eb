namespace Knockabout.Game;

/// <summary>Sprays pooled lumps for as long as the attack is held, whatever the magazine says.</summary>
public abstract class SprayGun : GunController, IBotPickup
{
    public bool isAcive;
    public float checkDuration = 0.1f;
    public SoundSource loop = null!;
    public int _maxBulletSpawn = 20;
    public ParticleEmitter? _effectMuzzle;

    /// <summary>Oldest first. It is not told when a shot returns to the pool by itself.</summary>
    private readonly Queue<SprayedShot> _listObjectSpawned = [];
    private float deltaCheck;

    protected abstract Template ShotPrefab { get; }

    protected override void OnPhysicsStep()
    {
        isAcive = isAttackHolding;
        if (!isAcive || (deltaCheck += Clock.Delta) <= checkDuration)
            return;
        deltaCheck = 0;
        Spray();
    }

    private void Spray()
    {
        if (_listObjectSpawned.Count >= _maxBulletSpawn - 1)
            _listObjectSpawned.Dequeue().IfLive()?.DeInit();
        var shot = SimplePool.Spawn<SprayedShot>(ShotPrefab, ShotOrigin(), m_shotPoint.Rotation);
        _listObjectSpawned.Enqueue(shot);
        shot.Init();
        shot.Active(m_shotPoint.Forward * attackForce);
        SpareWielderFrom(shot.Owner);
        if (controlMode == ControlMode.FPS)
            m_animator?.Play("Shoot");
        _effectMuzzle?.Play();
        loop.PlayOnce(shootSoundClip);
    }
}
