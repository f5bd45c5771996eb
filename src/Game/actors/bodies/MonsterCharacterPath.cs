namespace Knockabout.Game;

public sealed class MonsterCharacterPath : CreatureLimb
{
    public CharacterAiController? Controller;

    protected override void OnWake()
    {
        base.OnWake();
        Controller ??= GetInParent<CharacterAiController>();
    }

    protected override void KillOwner() => Controller.IfLive()?.Death();
}
