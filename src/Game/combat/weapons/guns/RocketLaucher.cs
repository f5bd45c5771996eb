/*
 * Builds the body that Launcher.Shot asks for once it has spent the round.
 */
namespace Knockabout.Game;

public sealed class RocketLaucher : Launcher
{
    protected override SceneObject Launch(Vector3 velocity)
    {
        var rocket = bulletPrefab.Instantiate(ShotOrigin(), m_shotPoint.Rotation);
        // VelocityChange ignores mass, so heavier rockets fly equally fast.
        rocket.Require<RigidBody>().AddForce(velocity, ForceMode.VelocityChange);
        return rocket;
    }
}
