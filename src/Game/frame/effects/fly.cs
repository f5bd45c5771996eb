namespace Knockabout.Game;

/// <summary>Moves its object backwards by a fixed step each frame.</summary>
public sealed class @fly : Component
{
    private const float MetresPerFrame = 0.4f;

    protected override void OnFrame() => Transform.Position -= Transform.Forward * MetresPerFrame;
}
