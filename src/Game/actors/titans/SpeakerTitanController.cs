/*
 * Hands its own arm's aim solver to the base class through CannonArm.
 */
namespace Knockabout.Game;

/// <summary>The Beacon Titan.</summary>
public sealed class SpeakerTitanController : CannonTitanController
{
    public AimSolver ikComponent = null!;

    protected override AimSolver CannonArm => ikComponent;
}
