using System.Runtime.CompilerServices;

namespace Knockabout.Art;

/// <summary>
/// The skeleton that all titans share: thirteen empty parts, with the shoulders 47 cells up and the arms hanging. A
/// recipe paints the right arm and leg, calls <see cref="MirrorLimbs"/>, and then arms the right hand.
/// </summary>
internal sealed class Giant([CallerMemberName] string name = "") : Bones(new Model(0.2f, name), fragmentSize: 2,
    hips: (0, 26, 0), body: (0, 29, 0), neck: (0, 47, 0), shoulder: (15, 44, 0), elbow: (15, 35, 0),
    hip: (6, 24, 0), knee: (6, 14, 0), ankle: (6, 4, 0))
{
    /// <summary>Balls at the waist, elbow, hip and knee, so that no gap opens when a limb bends.</summary>
    public void Joints(Paint paint)
    {
        Hips.Behind(() => Hips.Ellipsoid((-7, 26, -5), (7, 33, 5), paint));
        Forearm.Behind(() => Forearm.Ball((15, 35, 0), 3, paint));
        Thigh.Behind(() => Thigh.Ball((6, 23, 0), 3, paint));
        Shin.Behind(() => Shin.Ball((6, 14, 0), 3, paint));
    }

    public void Fist(Paint paint)
    {
        Forearm.RoundBox((11, 18, -4), (19, 25, 4), paint, radius: 1.5f);
        Forearm.Recolour(() => Forearm.Repeat(3, (0, 0, 2), () => Forearm.Box((11, 18, -2), (19, 21, -1), paint.Dark)));
        Forearm.Box((10, 21, 1), (13, 24, 5), paint);
    }

    /// <summary>Two tanks on the back, whose nozzles are the points "RightJet" and "LeftJet".</summary>
    public void Jets(Paint tank, Paint trim, Paint glow)
    {
        Chest.Mirror(() =>
        {
            Chest.Cylinder((2, 34, -13), (10, 47, -5), Axis.Y, tank);
            Chest.Cone((2, 47, -13), (10, 51, -5), Axis.Y, trim, tip: 0.3f);
            Chest.Cylinder((2, 37, -13), (10, 38, -5), Axis.Y, trim);
            Chest.Cone((2, 30, -13), (10, 34, -5), Axis.Y, Gunmetal, tip: 0.6f);
            Chest.Cylinder((4, 29, -11), (8, 31, -7), Axis.Y, glow);
        });
        Model.Mark("RightJet", (6, 28, -9));
        Model.Mark("LeftJet", (-6, 28, -9));
    }

    /// <summary>Fills every part with what a wound will show, and makes the left limbs.</summary>
    public void MirrorLimbs(Paint flesh, Paint core)
    {
        foreach (var part in Model.Parts)
        {
            part.Painter.Inside(flesh);
            part.Painter.Inside(core, depth: 3);
        }

        Model.MirrorRightParts();
    }

    /// <summary>Puts a barrel in place of the right fist; its mouth is the point "Muzzle".</summary>
    public void Cannon(Paint barrel, Paint bands, Paint glow)
    {
        Forearm.Box((9, 17, -6), (21, 28, 6), Air);
        Forearm.Cylinder((11, 14, -4), (19, 29, 4), Axis.Y, barrel);
        Forearm.Repeat(2, (0, 6, 0), () => Forearm.Cylinder((10, 20, -5), (20, 22, 5), Axis.Y, bands));
        Forearm.Cylinder((9, 12, -6), (21, 15, 6), Axis.Y, bands);
        Forearm.Cylinder((12, 12, -3), (18, 15, 3), Axis.Y, glow);
        Forearm.Cylinder((12, 12, -3), (18, 14, 3), Axis.Y, Air);
        Model.Mark("Muzzle", (15, 10, 0));
    }
}
