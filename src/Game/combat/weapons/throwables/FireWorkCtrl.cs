namespace Knockabout.Game;

/// <summary>Goes off where it first strikes, or where it is when its fuse ends.</summary>
public sealed class FireWorkCtrl : FusedThrowable
{
    public FireworkTrigger _fireworkTrigger = null!;

    public override void DoExplosive()
    {
        _fireworkTrigger.Actived = true;
        PutOutFuse();
        base.DoExplosive();
    }
}
