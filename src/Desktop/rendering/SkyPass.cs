using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>Fills what the scene has left empty: drifting block clouds, the sky, and the plain out to the horizon.</summary>
internal sealed class SkyPass(GL gl, CubePass cubes, ScreenTriangle screen) : IDisposable
{
    private const float FieldSize = 1000;
    private const int CloudsAcross = 10;
    private const int BoxesPerCloud = 5;
    private const float WindSpeed = 1.6f;

    private static readonly (float Lot, Vector3 Place, Bounds[] Boxes)[] Clouds = ShapeClouds();

    private readonly ShaderProgram program = new(gl, "screen", "sky");
    private readonly List<ParticleCube> boxes = [];

    public void Draw(in CameraView view, Atmosphere air)
    {
        PlaceClouds(view, air.Cloudiness);
        cubes.Draw(CollectionsMarshal.AsSpan(boxes), hazeShare: 0.3f);

        program.Use();
        program.Set("viewForward", view.Forward.AsVector4());
        program.Set("viewRight", view.Right.AsVector4());
        program.Set("viewUp", view.Up.AsVector4());
        screen.Draw();
    }

    public void Dispose() => program.Dispose();

    private static (float, Vector3, Bounds[])[] ShapeClouds()
    {
        var dice = new Random(7);
        Vector3 Draw(Vector3 min, Vector3 max) =>
            min + (max - min) * new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle());
        Bounds Puff(int index)
        {
            var foot = Draw(new Vector3(-17, 0, -11), new Vector3(17, 2, 11));
            var size = index == 0 ? Draw(new(30, 4, 20), new(48, 6, 30)) : Draw(new(10, 4, 9), new(24, 12, 18));
            return Bounds.Around((index == 0 ? default : foot) + Vector3.Up * size.Y / 2, size);
        }

        return [.. Enumerable.Range(0, CloudsAcross * CloudsAcross).Select(i => (
            dice.NextSingle(),
            new Vector3(i % CloudsAcross, 0, i / CloudsAcross) * (FieldSize / CloudsAcross) + Draw(new(0, 70, 0), new(70, 115, 70)),
            Enumerable.Range(0, BoxesPerCloud).Select(Puff).ToArray()))];
    }

    /// <summary>The field wraps around the camera, and a cloud shrinks away before it reaches the seam.</summary>
    private void PlaceClouds(in CameraView view, float cloudiness)
    {
        boxes.Clear();
        foreach (var (lot, place, puffs) in Clouds)
        {
            var offset = place - view.Eye + Vector3.Right * (Clock.Time * WindSpeed);
            offset -= Vector3.Round(offset.Flat() / FieldSize) * FieldSize;
            var scale = MathEx.Clamp01((FieldSize / 2 - offset.Flat().Length()) / 60);
            if (lot >= cloudiness || scale == 0)
                continue;
            foreach (var puff in puffs)
            {
                var box = Bounds.Around(view.Eye + offset + puff.Center * scale, puff.Size * scale);
                if (view.Sees(box))
                    boxes.Add(new ParticleCube(box.Center, Quaternion.Identity, box.Size, Glow: 0.8f, new Color32(240, 247, 255)));
            }
        }
    }
}
