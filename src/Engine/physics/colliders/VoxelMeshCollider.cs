namespace Knockabout.Engine;

/// <summary>
/// A grid of cells as merged boxes. New cells replace only the boxes that changed, so whatever rests on the others lies
/// still. When it is convex, as a moving one should be, each ragged chunk makes its contacts as one hull.
/// </summary>
public sealed class VoxelMeshCollider : MeshCollider
{
    private const int MostBlocksWhenConvex = 3;

    // One for all the voxel colliders of a thread, as a rebuild needs it only while it runs: each chunk dropped from a
    // collapse would grow a set of its own.
    [ThreadStatic]
    private static HashSet<CellBlock>? missingBlocks;

    private readonly List<Piece> dropped = [];
    private (Vector3 Origin, float Unit) grid = (Vector3.Zero, 1);
    private (SolidCells? Cells, bool Convex) built;
    private List<Piece>?[] chunkPieces = [];

    public SolidCells? Cells { get; private set => SetShape(ref field, value); }

    private protected override (Vector3 Origin, float Unit) Grid => grid;

    /// <param name="origin">The lowest corner of the first cell, in the object's space.</param>
    /// <param name="cellSize">The edge of a cell, in the object's space.</param>
    public void SetCells(SolidCells? cells, Vector3 origin, float cellSize)
    {
        if (grid != (origin, cellSize))
        {
            grid = (origin, cellSize);
            built.Cells = null;
        }

        Cells = cells;
    }

    private protected override void Reshape()
    {
        if (Pieces.Count == 0 || built.Cells?.Size != Cells?.Size || built.Convex != Convex || Cells is null)
        {
            ClearPieces();
            UpdateFit();
            built.Cells = null;

            // A collider switched off and on, moved to another layer or given a body builds all its boxes anew; the lists
            // of a grid with as many chunks are taken up again.
            var chunks = Cells?.Chunks.Length ?? 0;
            if (chunkPieces.Length == chunks)
            {
                foreach (var pieces in chunkPieces)
                    pieces?.Clear();
            }
            else
            {
                chunkPieces = new List<Piece>?[chunks];
            }
        }

        for (var i = 0; i < chunkPieces.Length; i++)
        {
            if (!CellChunk.Match(built.Cells?.Chunks[i], Cells!.Chunks[i]))
                Replace(chunkPieces[i] ??= [], Cells.Chunks[i]);
        }

        RemoveDropped();
        built = (Cells, Convex);
    }

    private void Replace(List<Piece> pieces, CellChunk? chunk)
    {
        var asHull = Convex && chunk?.Blocks.Length > MostBlocksWhenConvex;
        var missing = missingBlocks ??= [];
        missing.Clear();
        if (chunk is not null && !asHull)
        {
            // Added one by one: the set would walk the array through a boxed enumerator.
            foreach (var block in chunk.Blocks)
                missing.Add(block);
        }

        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (pieces[i] is not BlockPiece piece || !missing.Remove(piece.Block))
            {
                dropped.Add(pieces[i]);
                pieces.RemoveAt(i);
            }
        }

        var kept = pieces.Count;
        if (asHull)
            pieces.Add(new ChunkHullPiece(this, chunk!));
        else
        {
            pieces.EnsureCapacity(kept + missing.Count);
            foreach (var block in missing)
                pieces.Add(new BlockPiece(this, block));
        }

        for (var i = kept; i < pieces.Count; i++)
            AddPiece(pieces[i]);
    }

    private void RemoveDropped()
    {
        if (dropped.Count > 0)
        {
            Carrier!.RemovePieces(dropped);
            Pieces.RemoveAll(static piece => piece.RigidBody is null);
            dropped.Clear();
        }
    }
}
