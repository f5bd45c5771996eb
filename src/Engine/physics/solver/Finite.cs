namespace Knockabout.Engine;

/// <summary>The solver takes NaN silently and spreads it to whatever it touches, so values are checked at the door.</summary>
internal static class Finite
{
    public static bool Accepts(Vector3 value, string what, Component owner) => Accepts(value.LengthSquared(), what, owner);

    public static bool Accepts(float value, string what, Component owner)
    {
        if (float.IsFinite(value))
            return true;

        Log.Warning($"Physics refused a {what} that is not finite on '{owner.Owner.Name}'.");
        return false;
    }
}
