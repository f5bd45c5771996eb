namespace Knockabout.Engine;

public sealed class BoxCollider : Collider
{
    private const float LeastSize = 1e-3f;

    public Vector3 Center { get; set => SetShape(ref field, value); }

    public Vector3 Size { get; set => SetShape(ref field, value); } = Vector3.One;

    // The last piece, taken up again with the new size while it suits: pooled rubble is given a new box at every release.
    private BoxPiece? piece;

    private protected override void Reshape()
    {
        ClearPieces();
        var half = Vector3.Max(Vector3.Abs(Size), new Vector3(LeastSize)) / 2;
        if (piece is not null && piece.Suits(this))
            piece.Resize(Center, half);
        else
            piece = new BoxPiece(this, Center, half);
        AddPiece(piece);
    }
}
