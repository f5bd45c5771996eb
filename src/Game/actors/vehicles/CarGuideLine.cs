namespace Knockabout.Game;

/// <summary>Marks a vehicle that is free to enter.</summary>
public sealed class CarGuideLine : Component
{
    /// <summary>The lock marks, shown while the vehicle is behind a rewarded ad.</summary>
    public SceneObject[] rws = [];

    public void Show(bool reward)
    {
        Owner.SetActive(true);
        rws.SetActive(reward);
    }

    public void Hide() => Owner.SetActive(false);
}
