namespace Knockabout.Game;

public sealed class LandMine : ExplosiveController
{
    public override void Active() => exploisionController.DoExploision();

    /// <summary>Something has stepped on it.</summary>
    public void OnTriggger() => Active();
}
