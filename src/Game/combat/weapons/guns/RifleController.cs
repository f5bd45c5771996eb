namespace Knockabout.Game;

/// <summary>One projectile a shot. Used from its menu it fires even when empty.</summary>
public class RifleController : BulletGun
{
    protected override bool CanFire => IsArmorReady;

    public override void Shot()
    {
        base.Shot();
        Fire(ShotDirection());
        ShowShot();
    }
}
