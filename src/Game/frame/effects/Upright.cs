namespace Knockabout.Game;

/// <summary>Stands a part of an effect upright, however the whole was turned when it was made.</summary>
public sealed class Upright : Component
{
    protected override void OnWake() => Transform.Rotation = Quaternion.Identity;
}
