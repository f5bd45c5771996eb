namespace Knockabout.Game;

// PENDING combat
public sealed class FreeLookWeaponController : Singleton<FreeLookWeaponController>
{
    public void ForceReload()
    {
    }
}
