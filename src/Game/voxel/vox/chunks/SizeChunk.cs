/*
 * Reads a model's dimensions and refuses negative or oversized ones before any grid is sized by
 * them.
 */
using Cubeloom.Interfaces;

namespace Cubeloom.Chunks;

public sealed class SizeChunk : Chunk, ISizeChunk
{
    public SizeChunk(ArraySegment<byte> data, int depth = 0) : base(data, depth)
    {
        Size = ParseContent().ParseVector3();
        // Counting a zero side as one keeps it from hiding the others: 0 x 100,000 x 100,000 is
        // judged as 10,000,000,000 cells and refused.
        var atLeastOne = Vector3.Max(Size, Vector3.One);
        Limits.Require(Size is { X: >= 0, Y: >= 0, Z: >= 0 }, "A model's size is negative.");
        Limits.Require(atLeastOne.X * atLeastOne.Y * atLeastOne.Z <= Limits.CellsPerModel, "A model is too large.");
    }

    public Vector3 Size { get; }

    public override string ToString() => $"{base.ToString()}, {Size}";
}
