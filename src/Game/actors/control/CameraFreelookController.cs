namespace Knockabout.Game;

// PENDING physics
public sealed class CameraFreelookController : Singleton<CameraFreelookController>
{
    public enum ControllerType
    {
        Sanbox,
        Fps,
    }

    public void ChangeState(bool walks)
    {
    }
}
