namespace Knockabout.Engine;

/// <summary>Grows with the largest of its transform's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => SetShape(ref field, value); }

    public float Radius { get; set => SetShape(ref field, value); } = 0.5f;

    private protected override void Reshape()
    {
        ClearPieces();
        var scale = Vector3.Abs(Fit.Scale);
        AddPiece(new RoundPiece(this, Center, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
    }
}
