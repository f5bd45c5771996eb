namespace Knockabout.Engine;

public sealed class BoxCollider : Collider
{
    private const float LeastSize = 1e-3f;

    public Vector3 Center { get; set => SetShape(ref field, value); }

    public Vector3 Size { get; set => SetShape(ref field, value); } = Vector3.One;

    private protected override void Reshape()
    {
        ClearPieces();
        AddPiece(new BoxPiece(this, Center, Vector3.Max(Vector3.Abs(Size), new Vector3(LeastSize)) / 2));
    }
}
