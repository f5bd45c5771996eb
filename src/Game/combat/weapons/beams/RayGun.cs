namespace Knockabout.Game;

/// <summary>A beam gun that shows a line, and hits the first thing along it.</summary>
public abstract class RayGun : BeamGun, IBotPickup
{
    public SceneObject laserLine = null!;

    public abstract void OnHit(Vector3 point, Vector3 direction, Vector3 normal, Collider collider);

    protected override void SwitchBeam(bool on)
    {
        laserLine.SetActive(on);
        laserLine.Get<LaserBeam>()?.Show();
        SwitchLoop(on);
    }

    protected override void Check()
    {
        if (CastBeam(out var hit))
            OnHit(hit.Point, m_shotPoint.Forward, hit.Normal, hit.Collider);
    }
}
