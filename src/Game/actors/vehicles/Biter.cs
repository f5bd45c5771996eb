namespace Knockabout.Game;

/// <summary>A bucket or a bumper. While its vehicle is driven, it gets a new bite shortly after the last was used up.</summary>
public class Biter : Component
{
    /// <summary>Carries a trigger and a <see cref="HandleExcavatorCollision"/>.</summary>
    public Template bitePrefab = null!;
    public float secondsBetweenBites = 0.3f;

    private VehicleInteraction vehicle = null!;
    private SceneObject? bite;
    private float waited;

    protected virtual bool IsArmed => vehicle.isControlling;

    protected override void OnWake() => vehicle = GetInParent<VehicleInteraction>()!;

    protected override void OnFrame()
    {
        waited = bite.IsLive() ? 0 : waited + Clock.Delta;
        if (!IsArmed)
        {
            bite.IfLive()?.Destroy();
        }
        else if (waited > secondsBetweenBites)
        {
            bite = bitePrefab.Instantiate(Transform);
            bite.Require<HandleExcavatorCollision>().ignoreCollider.Add(vehicle.Require<InteractiveCollider>());
        }
    }
}
