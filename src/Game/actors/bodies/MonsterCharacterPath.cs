namespace Knockabout.Game;

// PENDING people
public class MonsterCharacterPath : ActiveBody;
