namespace Knockabout.Game;

/// <summary>On a bomb's body: once armed, sets it off at the first collision.</summary>
public abstract class ImpactRelay<TBomb> : Component, ICollisionListener where TBomb : FusedThrowable
{
    public TBomb _controller = null!;

    public bool Actived { get; set; }

    public void OnCollisionEnter(in Collision collision)
    {
        if (Actived)
            _controller.Active();
    }
}
