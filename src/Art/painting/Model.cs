using System.Runtime.CompilerServices;

namespace Knockabout.Art;

/// <summary>
/// What a recipe returns. Models face forward (+z) and stand on their origin. Strokes on the model itself make the
/// part "Body"; limbs, wheels and turrets are further parts.
/// </summary>
/// <param name="voxelSize">The edge of one cell in metres.</param>
/// <param name="name">The name of the recipe's method unless given.</param>
public sealed class Model(float voxelSize, [CallerMemberName] string name = "") : Painter
{
    public const string Body = "Body";

    private readonly List<Part> parts = [];

    public string Name => name;
    public float VoxelSize => voxelSize;
    public Dictionary<string, Point> Points { get; } = [];

    /// <summary>About how many cells across the pieces are that a hit knocks out.</summary>
    public int FragmentSize { get; set; } = 4;

    /// <summary>Where the icon is seen from.</summary>
    public View View { get; set; } = View.Corner;

    /// <summary>The body, if it was painted, then the other parts in the order they were added.</summary>
    public IReadOnlyList<Part> Parts => Grid.Size.Volume > 0 ? [new(Body, null, default, this), .. parts] : parts;

    /// <summary>Adds a part that turns about <paramref name="pivot"/> and returns its brush.</summary>
    public Painter Part(string partName, Point pivot, string? parent = null)
    {
        parts.Add(new(partName, parent, pivot, new Painter()));
        return parts[^1].Painter;
    }

    /// <summary>Adds the mirror image of a finished part, left for right.</summary>
    public Painter MirrorPart(string partName, string of, string? parent = null)
    {
        var original = parts.Single(part => part.Name == of);
        var copy = Part(partName, original.Pivot with { X = -original.Pivot.X }, parent ?? original.Parent);
        foreach (var cell in original.Painter.Grid.SolidCells())
            copy.Grid[cell with { X = -1 - cell.X }] = original.Painter.Grid[cell];
        return copy;
    }

    /// <summary>Adds the mirror image of every part whose name begins with "Right", with "Left" in its place.</summary>
    public void MirrorRightParts()
    {
        foreach (var part in parts.FindAll(part => part.Name.StartsWith("Right", StringComparison.Ordinal)))
            MirrorPart(Left(part.Name), part.Name, Left(part.Parent!));

        static string Left(string partName) => partName.Replace("Right", "Left", StringComparison.Ordinal);
    }

    /// <summary>Names a place for the game to look up: a muzzle, a grip, a seat.</summary>
    public void Mark(string pointName, Point at) => Points.Add(pointName, at);

    /// <summary>All parts in one grid, as the model looks at rest.</summary>
    public Grid Assembled()
    {
        if (parts.Count == 0)
            return Grid;
        var whole = new Painter();
        foreach (var part in Parts)
            whole.Stamp(part.Painter);
        return whole.Grid;
    }
}
