namespace Knockabout.Game;

/// <summary>While it is enabled, gives the bucket a new bite shortly after the last one was used up.</summary>
public sealed class ExcavatorBucket : Component
{
    /// <summary>Carries a trigger and a <see cref="HandleExcavatorCollision"/>.</summary>
    public Template bitePrefab = null!;
    public float secondsBetweenBites = 0.3f;

    private SceneObject? bite;
    private float waited;

    protected override void OnFrame()
    {
        if (bite.IsLive())
            return;
        waited += Clock.Delta;
        if (waited < secondsBetweenBites)
            return;

        waited = 0;
        bite = bitePrefab.Instantiate(Transform);
        bite.Require<HandleExcavatorCollision>().ignoreCollider.Add(GetInParent<InteractiveCollider>()!);
    }

    protected override void OnDisable() => bite.IfLive()?.Destroy();
}
