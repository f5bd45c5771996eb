namespace Rubblekit;

/// <summary>A fragment's cells together with their mesh.</summary>
public sealed record FragmentShape(VoxelPiece Piece, Mesh Mesh)
{
    public static FragmentShape? Of(VoxelData grid, ReadOnlySpan<int> cells) =>
        VoxelPiece.Of(grid, cells) is { } piece ? new FragmentShape(piece, VoxelMesher.Build(piece.Data)) : null;
}
