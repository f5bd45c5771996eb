namespace Knockabout.Game;

// PENDING creatures
public sealed class AnimalCtrl : Component
{
    public void Death()
    {
    }
}
