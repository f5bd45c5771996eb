using System.Runtime.CompilerServices;

namespace Knockabout.Art;

/// <summary>A barrel on four legs, centred on the origin. Sizes are in cells.</summary>
internal sealed class Quadruped : Animal
{
    private readonly Point size;
    private readonly int belly;

    /// <param name="coat">Of the trunk.</param>
    /// <param name="size">Of the trunk.</param>
    /// <param name="belly">The trunk's height above the ground.</param>
    /// <param name="name">The model's.</param>
    public Quadruped(Paint coat, Point size, int belly, [CallerMemberName] string name = "")
        : base(name, 0.05f, middle: (0, belly + size.Y / 2, 0), neck: (0, belly + size.Y * 0.7f, size.Z / 2 - 1))
    {
        (this.size, this.belly) = (size, belly);
        Trunk.RoundBox((-size.X / 2, belly, -size.Z / 2), (size.X / 2, belly + size.Y, size.Z / 2), coat);
        Tail = Limb("Tail", (0, belly + size.Y - 2, -size.Z / 2));
    }

    public Painter Tail { get; }

    /// <summary>They reach up into the trunk, so that no gap opens as they swing.</summary>
    public void Legs(int width, Paint coat, Paint foot, int footHeight = 2, Paint? sock = null)
    {
        Leg("RightFrontLeg", size.Z / 2 - 2 - width);
        Leg("RightHindLeg", 2 - size.Z / 2);

        void Leg(string name, float back)
        {
            var inner = size.X / 2 - 1 - width;
            var leg = Limb(name, (inner + width / 2f, belly + 1, back + width / 2f));
            leg.At((inner, 0, back), () =>
            {
                leg.Box((0, 0, 0), (width, belly + 2, width), coat);
                leg.Box((0, 0, 0), (width, footHeight + 3, width), sock ?? coat);
                leg.Box((0, 0, 0), (width, footHeight, width + 1), foot);
            });
        }
    }
}
