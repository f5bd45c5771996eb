/*
 * Draws the clouds as boxes, then runs the sky shader over the whole target. Draw refills one box
 * list from the fixed cloud field, hands it to the cube pass, and gives the view's axes to the sky
 * program. The list holds the boxes of the latest call only.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>Fills what the scene has left empty: drifting block clouds, the sky, and the plain out to the horizon.</summary>
internal sealed class SkyPass(GL gl, CubePass cubes, ScreenTriangle screen) : IDisposable
{
    private const float FieldSize = Cloud.FieldSize;
    private const float WindSpeed = 1.6f;

    private static readonly Cloud[] Clouds = Cloud.Field();
    private static readonly Color32 CloudColor = new(240, 247, 255);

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

    /// <summary>The field wraps around the camera, and a cloud shrinks away before it reaches the seam.</summary>
    private void PlaceClouds(in CameraView view, float cloudiness)
    {
        boxes.Clear();
        foreach (var (lot, place, puffs) in Clouds)
        {
            var offset = place - view.Eye + Vector3.Right * (Clock.Time * WindSpeed);
            // Wraps the offset to within half a field of the eye: 0.7 fields rounds to 1 and
            // becomes -0.3, so the cloud comes back on the other side.
            offset -= Vector3.Round(offset.Flat() / FieldSize) * FieldSize;
            // Full size until 60 units short of half the field, half size at 30 short, and 0 from
            // the edge outwards.
            var scale = MathEx.Clamp01((FieldSize / 2 - offset.Flat().Length()) / 60);
            // A cloud whose lot is 0.4 shows only while the cloudiness is above 0.4.
            if (lot >= cloudiness || scale == 0)
                continue;
            foreach (var puff in puffs)
            {
                var box = Bounds.Around(view.Eye + offset + puff.Center * scale, puff.Size * scale);
                if (view.Sees(box))
                    boxes.Add(new ParticleCube(box.Center, Quaternion.Identity, box.Size, Glow: 0.8f, CloudColor));
            }
        }
    }
}
