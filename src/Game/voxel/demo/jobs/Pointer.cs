/*
 * Casts rays from a camera through the mouse position, and tells whether the interface covers that
 * position, so callers can ignore such clicks.
 */
namespace Shardmere.Demo;

/// <summary>What the demos ask about the mouse.</summary>
internal static class Pointer
{
    private const float Reach = 999;

    public static bool IsOverInterface => Ui.Current.Covers(Input.MousePosition);

    public static Ray RayFrom(Camera camera) => camera.RayThrough(Input.MousePosition);

    public static bool Hits(Camera camera, out RayHit hit) => Physics.Raycast(RayFrom(camera), out hit, Reach);
}
