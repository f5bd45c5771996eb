namespace Rubblekit;

public readonly record struct SimpleSphere(Vector3 centerPoint, float radius)
{
    public bool IsInsideSphere(Vector3 point) => Vector3.DistanceSquared(point, centerPoint) <= radius * radius;
}
