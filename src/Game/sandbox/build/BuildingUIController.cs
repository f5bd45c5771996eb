namespace Knockabout.Game;

// PENDING voxels
public sealed class BuildingUIController : ControllerInterface;
