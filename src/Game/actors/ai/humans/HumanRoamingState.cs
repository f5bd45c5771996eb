namespace Knockabout.Game;

/// <summary>Walks from place to place and lingers at each.</summary>
public abstract class HumanRoamingState : HumanState
{
    private const float ArrivalDistance = 0.5f;

    /// <summary>Seconds to linger.</summary>
    public float chaseChangePositionTime = 5;

    public float deltaChangeChaseTime;

    protected abstract void ChangeChasePosition();

    protected override void Act()
    {
        if (Agent.RemainingDistance >= ArrivalDistance || (deltaChangeChaseTime += Clock.Delta) <= chaseChangePositionTime)
            return;
        deltaChangeChaseTime = 0;
        ChangeChasePosition();
    }
}
