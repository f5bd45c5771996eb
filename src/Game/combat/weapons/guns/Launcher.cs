namespace Knockabout.Game;

/// <summary>A gun whose shots are rigid bodies that do their own damage.</summary>
public abstract class Launcher : GunController, IBotPickup
{
    public Template bulletPrefab = null!;

    /// <summary>The shot's speed in metres a second.</summary>
    public float shootForce = 200;

    public override void Shot()
    {
        if (!IsArmorReady)
            return;
        SpendRound();
        SpareWielderFrom(Launch(m_shotPoint.Forward * shootForce));
        ShowShot();
    }

    protected abstract SceneObject Launch(Vector3 velocity);
}
