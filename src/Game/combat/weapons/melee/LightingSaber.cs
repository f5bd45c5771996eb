/*
 * Lights the blades whenever the hilt is taken up and puts them out on Release. Outside first
 * person, blade contacts go to CutWith; in first person the inherited camera ray hits instead.
 */
using Brindlewake;

namespace Knockabout.Game;

/// <summary>A hilt whose laser blades are lit for as long as somebody holds it.</summary>
public sealed class LightingSaber : MeleeWeaponeController, IBotPickup
{
    public LaserSword[] las = [];

    public override void ApplyFps()
    {
        base.ApplyFps();
        Ignite();
    }

    public override void AppyTps()
    {
        base.AppyTps();
        // A throw by the player calls this before Release, so the blades still end up dark.
        Ignite();
    }

    public override void Holding()
    {
        base.Holding();
        Ignite();
    }

    public override void Release()
    {
        Array.ForEach(las, blade => blade.Disable());
        base.Release();
    }

    public void OnSwordTrigger(Collider other)
    {
        if (controlMode != ControlMode.FPS)
            CutWith(Transform, other);
    }

    private void Ignite() => Array.ForEach(las, blade => blade.Enable());
}
