namespace Knockabout.Game;

public sealed class AnimalCharacterPath : CreatureLimb
{
    public AnimalCtrl? Controller;

    protected override void OnWake()
    {
        base.OnWake();
        Controller ??= GetInParent<AnimalCtrl>();
    }

    protected override void KillOwner() => Controller.IfLive()?.Death();
}
