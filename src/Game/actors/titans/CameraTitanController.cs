namespace Knockabout.Game;

/// <summary>The Siege Titan.</summary>
public sealed class CameraTitanController : CannonTitanController
{
    public AimSolver handIk = null!;

    protected override AimSolver CannonArm => handIk;
}
