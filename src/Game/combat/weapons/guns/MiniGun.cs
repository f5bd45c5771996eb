namespace Knockabout.Game;

public sealed class MiniGun : RifleController
{
    /// <summary>The barrels, which lie along this transform's up axis.</summary>
    public Transform cannon = null!;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    protected override void OnFrame()
    {
        if (isAttackHolding)
            cannon.Rotate(Vector3.Up * (rotateSpeed * Clock.Delta));
        base.OnFrame();
    }
}
