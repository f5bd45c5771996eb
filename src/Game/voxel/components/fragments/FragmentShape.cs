namespace Rubblekit;

/// <summary>A fragment's cells together with their mesh.</summary>
/// <remarks>
/// The fragments that show it count themselves in and out, on the main thread. When the last of them has gone, the
/// mesh's corners go back to the pool for the next shape and its layout forgets it: a layout's fragments are knocked
/// out once each, so a shape is seldom needed again, and keeping every one would keep a city's rubble in memory.
/// </remarks>
public sealed record FragmentShape(VoxelPiece Piece, Mesh Mesh)
{
    private FragmentLayout? keeper;
    private int slot;
    private int users;

    /// <summary>A shape for fragments to show, whose arrays go back to their pools once the last one has given it back.</summary>
    public static FragmentShape? Of(VoxelData grid, ReadOnlySpan<int> cells) =>
        VoxelPiece.Of(grid, cells, lent: true) is { } piece ? new FragmentShape(piece, VoxelMesher.Build(piece.Data)) : null;

    /// <summary>Whether a fragment shows it now.</summary>
    public bool IsLent => users > 0;

    /// <summary>A shape that its layout keeps in a slot, for as long as it is lent or has not been yet.</summary>
    internal static FragmentShape? Of(VoxelData grid, ReadOnlySpan<int> cells, FragmentLayout keeper, int slot)
    {
        var shape = Of(grid, cells);
        if (shape is not null)
            (shape.keeper, shape.slot) = (keeper, slot);
        return shape;
    }

    /// <summary>For a fragment that is about to show it, which hands it back with <see cref="GiveBack"/>.</summary>
    public FragmentShape Lend()
    {
        users++;
        return this;
    }

    /// <summary>For a fragment that no longer shows it, nor ever will: the last one recycles the mesh.</summary>
    public void GiveBack()
    {
        if (--users > 0)
            return;
        keeper?.Forget(slot, this);
        Discard();
    }

    /// <summary>For the one holder of a shape that no fragment shows, nor ever will.</summary>
    internal void Discard()
    {
        Mesh.Recycle();
        Piece.GiveBack();
    }
}
