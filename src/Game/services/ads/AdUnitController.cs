namespace Knockabout.Game;

/// <summary>Keeps one ad unit of a network loaded.</summary>
public abstract class AdUnitController : Component
{
    public IAdNetwork network = null!;
    public string adUnitId = "";

    private Action<bool>? rewardAction;

    /// <summary>None until the controller has been initialised.</summary>
    protected AdUnit? Unit { get; private set; }

    protected static void Announce(string key) => EventDispatcher<EventData>.DispatchEvent(key, new EventData());

    /// <summary>Takes a new unit in place of the old one.</summary>
    protected AdUnit Open(AdFormat format)
    {
        CloseUnit();
        return Unit = network.CreateUnit(format, adUnitId);
    }

    protected void CloseUnit()
    {
        Unit?.Destroy();
        Unit = null;
    }

    /// <summary>Remembers who waits for the reward of the ad that is about to show.</summary>
    protected void AwaitReward(Action<bool>? success) => rewardAction = success;

    /// <summary>Each request is answered at most once.</summary>
    protected void AnswerReward(bool earned)
    {
        var waiting = rewardAction;
        rewardAction = null;
        waiting?.Invoke(earned);
    }
}
