namespace Knockabout.Game;

/// <summary>Something that the player can select or enter.</summary>
public class InteractionObject : Component
{
    public bool isAlive = true;

    /// <summary>The title of its menu.</summary>
    public string objectName = "";
    public Interaction interact;

    /// <summary>Locked: the first use goes through a rewarded ad.</summary>
    public bool reward = true;

    public CarGuideLine? carGuideLine;

    public void SetupGuideLine()
    {
        if (carGuideLine is null && GetInChildren<CarGuideLine>() is { } found)
        {
            carGuideLine = found;
            Log.Error("Guideline Founded!");
        }

        carGuideLine?.Show(reward);
    }

    /// <summary>Leaves the wreck for a while, then clears it away.</summary>
    public virtual void OnObjectDestroyed() => AfterReal(Rng.Range(5, 30), () => Owner.Destroy());

    public virtual void TakeControl()
    {
    }
}
