namespace Knockabout.Engine;

public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => SetShape(ref field, value); }

    public float Radius { get; set => SetShape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => SetShape(ref field, value); } = 2f;

    /// <summary>The local axis that the capsule lies along: a unit vector.</summary>
    public Vector3 Axis { get; set => SetShape(ref field, value); } = Vector3.UnitY;

    /// <summary>The radius, and the distance from the centre to the centre of either cap, in metres.</summary>
    private protected (float Radius, float HalfLength) ScaledSize
    {
        get
        {
            var across = Vector3.Abs(Fit.Scale) * (Vector3.One - Vector3.Abs(Axis));
            var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
            return (radius, MathF.Max(0, (Height / 2 * (Axis * Fit.Scale).Length()) - radius));
        }
    }

    private protected override void Reshape()
    {
        ClearPieces();
        var (radius, halfLength) = ScaledSize;
        AddPiece(new RoundPiece(this, Center, Axis * (halfLength / (Axis * Fit.Scale).Length()), radius));
    }
}
