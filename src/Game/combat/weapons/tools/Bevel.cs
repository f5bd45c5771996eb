/*
 * Fills a line with evenly spaced steps of t along a curve that starts and ends at the outer
 * points and bends towards the control point.
 */
namespace Knockabout.Game;

/// <summary>Quadratic Bezier curves.</summary>
public static class Bevel
{
    public static void DrawBevel(
        Line lineRenderer, Transform? pointStart, Transform? pointEnd, Transform? pointControl, int segmentCount)
    {
        // If a point is gone, the line keeps the points it had.
        if (!pointStart.IsLive() || !pointEnd.IsLive() || !pointControl.IsLive())
            return;
        var (start, control, end) = (pointStart.Position, pointControl.Position, pointEnd.Position);
        lineRenderer.Points.Clear();
        // The bound is inclusive so that t reaches 1: 50 segments give 51 points.
        for (var i = 0; i <= segmentCount; i++)
            lineRenderer.Points.Add(CalculateBezierPoint((float)i / segmentCount, start, control, end));
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;
}
