namespace Knockabout.Game;

/// <summary>Goes off when it strikes, or is struck, hard enough.</summary>
public sealed class AirBom : ExplosiveController, ICollisionListener
{
    /// <summary>An impulse, in newton seconds.</summary>
    public float ExploisionThreshold = 500;

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.Impulse.Length() > ExploisionThreshold)
            Active();
    }

    public override void Active() => exploisionController.DoExploision();
}
