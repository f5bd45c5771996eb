namespace Knockabout.Game;

// PENDING people
public class VoxelCharacterPath : ActiveBody;
