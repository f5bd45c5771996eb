namespace Knockabout.Game;

/// <summary>Its own blast is followed by a cloud that does the greater harm.</summary>
public sealed class AtomicCtrl : FusedThrowable
{
    public Template _explosionCtrlPrefab = null!;
    public ExplosionCtrl? explosionCtrl;

    protected override void GoOff()
    {
        base.GoOff();
        explosionCtrl = _explosionCtrlPrefab.Instantiate(Transform.Position, Quaternion.Identity).Require<ExplosionCtrl>();
        explosionCtrl.Active();
        Owner.Destroy();
    }
}
