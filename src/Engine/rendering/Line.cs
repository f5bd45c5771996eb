namespace Knockabout.Engine;

/// <summary>A ribbon through the points that it is given.</summary>
public sealed class Line : Ribbon
{
    /// <summary>In the world, wherever the line's own object is.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>Its start is bent to where this is when it is drawn: what the camera carries moves after all else.</summary>
    public Transform? Source { get; set; }

    public override int PointCount => Points.Count;

    public override RibbonPoint PointAt(int index)
    {
        var along = (float)index / Math.Max(1, Points.Count - 1);
        var lag = Source.IsLive() ? Source.Position - Points[0] : default;
        return Point(Points[index] + lag * (1 - along), along);
    }
}
