/*
 * Takes an orb from the pool at ShotOrigin, initialises it with the launch velocity and returns
 * its object.
 */
namespace Knockabout.Game;

public sealed class BFG9000 : Launcher
{
    protected override SceneObject Launch(Vector3 velocity)
    {
        var orb = SimplePool.Spawn<BFG9000_Bullet>(bulletPrefab, ShotOrigin(), m_shotPoint.Rotation);
        orb.Init(velocity);
        return orb.Owner;
    }
}
