namespace Knockabout.Game;

/// <summary>Destroys its object some time after it was made.</summary>
public sealed class Lifetime : Component
{
    public float seconds = 1;

    protected override void OnWake() => Owner.Destroy(seconds);
}
