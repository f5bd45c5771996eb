namespace Knockabout.Game;

public sealed class IdleSprunkis : MonsterIdleState;
