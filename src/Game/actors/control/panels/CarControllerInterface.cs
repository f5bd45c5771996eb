/*
 * Adds left, right and handbrake touch inputs to the inherited vehicle controls.
 */
namespace Knockabout.Game;

public class CarControllerInterface : VehicleControllerInterface
{
    public GalvettoTouchInput TurnLeftButton = null!;
    public GalvettoTouchInput TurnRightButton = null!;
    public GalvettoTouchInput HandbrakeButton = null!;
}
