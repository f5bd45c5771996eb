namespace Knockabout.Game;

/// <summary>Opens a black hole where it first strikes, or where it is when its fuse ends.</summary>
public sealed class BlackHoleCtrl : FusedThrowable
{
    public BlackHoleTrigger _blackHoleTrigger = null!;
    public Template _blackHoleExplosionPrefab = null!;

    public override void DoExplosive()
    {
        _blackHoleTrigger.Actived = true;
        PutOutFuse();
        base.DoExplosive();
    }

    protected override void GoOff()
    {
        rb?.IsKinematic = true;
        base.GoOff();
        SimplePool.Spawn<BlackHoleExplosionCtrl>(_blackHoleExplosionPrefab, Transform.Position, Transform.Rotation).Active();
        Owner.Destroy();
    }
}
