namespace Knockabout.Game;

public sealed class AttackMonster : MonsterAttackState;
