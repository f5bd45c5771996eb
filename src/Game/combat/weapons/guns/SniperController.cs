/*
 * Fires a single round, ejects its casing after a delay, and leaves the sight in first person.
 */
namespace Knockabout.Game;

public sealed class SniperController : BulletGun
{
    private const float BoltSeconds = 1;

    public override void Shot()
    {
        // An empty magazine stops here, so the sight stays up.
        if (!IsArmorReady)
            return;
        SpendRound();
        Fire(ShotDirection());
        ShowShot();
        After(BoltSeconds, CreatCasing);

        // Last, since leaving the sight moves the muzzle.
        if (controlMode == ControlMode.FPS)
            EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.FORCE_UNSIGHT, new EventData());
    }

    public void CreatCasing() => EjectCasing();
}
