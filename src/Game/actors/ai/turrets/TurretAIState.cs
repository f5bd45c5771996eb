namespace Knockabout.Game;

public abstract class TurretAIState(TurretAICtrl turret) : SteppedState<TurretAIState>
{
    protected TurretAICtrl turretCtrl => turret;
}
