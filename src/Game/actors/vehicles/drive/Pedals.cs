namespace Knockabout.Game;

/// <summary>What the driver of a wheeled vehicle holds down in one frame.</summary>
public readonly record struct Pedals(bool Throttle, bool Reverse, bool Left, bool Right, bool Handbrake)
{
    public static Pedals OfKeys =>
        new(Input.IsHeld(Key.W), Input.IsHeld(Key.S), Input.IsHeld(Key.A), Input.IsHeld(Key.D), Input.IsHeld(Key.Space));
}
