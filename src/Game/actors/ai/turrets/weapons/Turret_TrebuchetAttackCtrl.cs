namespace Knockabout.Game;

/// <summary>Swings its arm, lets the stone go, winds back and loads another. An attack during the swing starts it anew.</summary>
public sealed class Turret_TrebuchetAttackCtrl : TurretAttackCtrl
{
    private const float SwingSeconds = 0.5f;
    private const float WindBackSeconds = 1;

    /// <summary>The arm.</summary>
    public Transform _trebuchetBodyPart = null!;

    /// <summary>This and the next are the arm's two poses. They share its parent, so that they turn with the frame.</summary>
    public Transform _posBodyPartInit = null!;

    public Transform _posBodyPartActive = null!;
    public Transform _posBullet = null!;
    public Template _bulletTurretPrefab = null!;
    public BulletTurretCtrl? _bulletTurretSpawned;
    public SoundSource? swingSound;

    private Routine? _tweenRotate;

    public override void Init()
    {
        _trebuchetBodyPart.Rotation = _posBodyPartInit.Rotation;
        SpawnBullet();
    }

    public override void Attack(Vector3 target)
    {
        SpawnBullet();
        swingSound?.Play();
        TurnArm(_posBodyPartActive, SwingSeconds, Ease.InQuad, () => Fire(target));
    }

    private void SpawnBullet()
    {
        if (_bulletTurretSpawned.IsLive())
            return;
        _bulletTurretSpawned = SimplePool.Spawn<BulletTurretCtrl>(_bulletTurretPrefab, _posBullet.Position, _posBullet.Rotation);
        _bulletTurretSpawned.Transform.SetParent(_posBullet);
        _bulletTurretSpawned.Init();
    }

    private void Fire(Vector3 target)
    {
        _bulletTurretSpawned.IfLive()?.Active(target);
        _bulletTurretSpawned = null;
        TurnArm(_posBodyPartInit, WindBackSeconds, Ease.Linear, SpawnBullet);
    }

    private void TurnArm(Transform pose, float seconds, Ease ease, Action then)
    {
        var from = _trebuchetBodyPart.LocalRotation;
        _tweenRotate?.Stop();
        _tweenRotate = Tween(seconds, t => _trebuchetBodyPart.LocalRotation = from.SlerpTo(pose.LocalRotation, t), ease, then);
    }
}
