namespace Knockabout.Game;

/// <summary>Between a model's cells (z up, y towards the back) and the cells of the space that its owner stands in.</summary>
internal static class BuildCells
{
    public static Int3 ToModel(Int3 cell) => new(cell.X, -1 - cell.Z, cell.Y);

    public static Int3 ToOwner(Int3 cell) => new(cell.X, cell.Z, -1 - cell.Y);
}
