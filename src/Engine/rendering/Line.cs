namespace Knockabout.Engine;

/// <summary>A ribbon through the points that it is given.</summary>
public sealed class Line : Ribbon
{
    /// <summary>In the world, wherever the line's own object is.</summary>
    public List<Vector3> Points { get; } = [];

    public override int PointCount => Points.Count;

    public override RibbonPoint PointAt(int index) => Point(Points[index], (float)index / Math.Max(1, Points.Count - 1));
}
