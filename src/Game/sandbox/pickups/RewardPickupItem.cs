namespace Knockabout.Game;

// PENDING creatures
public sealed class RewardPickupItem : Component
{
    public void CheckPickup()
    {
    }
}
