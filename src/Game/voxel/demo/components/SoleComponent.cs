namespace Rubblekit;

/// <summary>A component of which a scene holds one; a second destroys its own object.</summary>
public abstract class SoleComponent<T> : Component where T : SoleComponent<T>
{
    public static T? instance => Runtime.State<Registration>().first.IfLive();

    protected override void OnWake()
    {
        if (instance is null)
            Runtime.State<Registration>().first = (T)this;
        else
            Owner.Destroy();
    }

    private sealed class Registration
    {
        public T? first;
    }
}
