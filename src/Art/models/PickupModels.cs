/*
 * Paints a pad, a showcase and a sign from the ground up, each layer starting at the height where
 * the one beneath it ends, so a change of one height must be carried upward.
 */
namespace Knockabout.Art;

/// <summary>What items that can be picked up are shown on.</summary>
public static class PickupModels
{
    public static Model PickupPad()
    {
        var m = new Model(0.06f);
        m.Cylinder((-11, 0, -11), (11, 1, 11), Axis.Y, Gunmetal);
        m.Tube((-9, 1, -9), (9, 2, 9), Axis.Y, GlowCyan, 2);
        m.Cylinder((-4, 1, -4), (4, 2, 4), Axis.Y, Steel);
        return m;
    }

    public static Model Showcase()
    {
        var m = new Model(0.06f);
        m.Box((-9, 0, -9), (9, 2, 9), Navy);
        m.Box((-8, 2, -8), (8, 3, 8), Gold);
        m.Box((-6, 3, -6), (6, 12, 6), White);
        // The pillar ends at z 6, so z 5 is its outermost layer and the picture is let into the
        // face. The quarter turns give one to each side.
        m.Around(Axis.Y, 4, () => m.Pixels((0, 5, 5), "..##.. .####. ###### .####. ..##..", ('#', GlowOrange)));
        m.Box((-8, 12, -8), (8, 14, 8), Gold);
        m.Cylinder((-7, 14, -7), (7, 15, 7), Axis.Y, Crimson);
        return m;
    }

    /// <summary>Says that the item costs an ad.</summary>
    public static Model RewardMark()
    {
        var m = new Model(0.035f);
        m.RoundBox((-7, 0, -1), (7, 9, 1), GlowYellow, 1);
        // The sign is two cells deep: the text takes the front one, and its copy, half a turn
        // round, the back one.
        m.Around(Axis.Y, 2, () => m.Text((0, 2, 0), "AD", Navy));
        return m;
    }
}
