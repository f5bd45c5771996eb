namespace Knockabout.Game;

public sealed class AttackSprunkis : MonsterAttackState;
