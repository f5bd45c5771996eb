namespace Knockabout.Game;

/// <summary>Draws a line of light that drifts away from its tip.</summary>
public sealed class MagicWand : GunController, IBotPickup
{
    public Template _projectilePrefab = null!;
    public SceneObject _effectLight = null!;

    /// <summary>The line drifts from the second of these towards the first.</summary>
    public Transform _direction1 = null!;
    public Transform _direction2 = null!;

    private MagicWandProjectile? _projectile;

    public override void SetAttack()
    {
        // A drag repeats the press every frame.
        if (isAttackHolding)
            return;
        SetDrawing(true);
        _projectile = SimplePool.Spawn<MagicWandProjectile>(_projectilePrefab);
        _projectile.Init();
        _projectile.AddForce(attackForce * (_direction1.Position - _direction2.Position));
        PlayShotSound();
    }

    public override void SetUnAttack()
    {
        SetDrawing(false);
        _projectile = null;
    }

    public override void Shot()
    {
        if (_projectile.IsLive())
            SpareWielderFrom(_projectile.AddPoint(ShotOrigin()));
    }

    private void SetDrawing(bool drawing)
    {
        isAttackHolding = drawing;
        _effectLight.SetActive(drawing);
        m_animator?.SetBool("Attack", drawing);
    }
}
