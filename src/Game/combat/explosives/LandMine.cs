namespace Knockabout.Game;

public sealed class LandMine : ExplosiveController
{
    public override void Active() => exploisionController.DoExploision();

    /// <summary>Something has stepped on it. A mine that is being carried is safe.</summary>
    public void OnTriggger()
    {
        if (holder is null)
            Active();
    }
}
