namespace Knockabout.Game;

// PENDING lead
public sealed class TouchInteractiveManager : Singleton<TouchInteractiveManager>
{
    public bool isDragging => false;
}
