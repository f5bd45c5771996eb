namespace Knockabout.Game;

public sealed class AnimalCharacterPath : CreatureLimb
{
    public AnimalCtrl? Controller;

    protected override void OnWake()
    {
        base.OnWake();
        Controller ??= GetInParent<AnimalCtrl>();
    }

    protected internal override void OnVoxelsLost(Vector3 pos, float strength, float percentage)
    {
        base.OnVoxelsLost(pos, strength, percentage);
        Controller.IfLive()?.voice.Cry();
    }

    protected override void KillOwner() => Controller.IfLive()?.Death();
}
