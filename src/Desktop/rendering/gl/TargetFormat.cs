/*
 * Compared by value in RenderTarget.Keep, where any difference rebuilds the target.
 */
namespace Knockabout.Desktop;

internal readonly record struct TargetFormat(int Width, int Height, bool Hdr = false, int Samples = 1, bool HasDepth = false);
