namespace Knockabout.Game;

public sealed class IdleMonster : MonsterIdleState;
