/*
 * Paints the chosen models into one PNG and prints a line for each part that has loose voxels.
 * Save fetches the models, runs Faults over them and passes them to Draw, which lays out a grid of
 * tiles and fills them in parallel with a Portrait and two captions each. The tiles share one
 * Picture without a lock, so a tile must write only inside its own rectangle.
 */
namespace Knockabout.Art;

/// <summary>Models side by side with their names and sizes, for review. A short list is also shown from behind.</summary>
public static class ContactSheet
{
    private const int Width = 1800;
    private const int FewModels = 9;
    private const int InkSize = 2;
    private const int LineHeight = (PixelFont.Height + 2) * InkSize;
    private const int CaptionHeight = 2 * LineHeight + 6;

    private static readonly Vector4 Paper = new(0.36f, 0.42f, 0.5f, 1);

    /// <summary>Saves a PNG of the models that pass the filter, lists their loose voxels and returns how many passed.</summary>
    public static int Save(string file, IReadOnlyCollection<string> filter)
    {
        var models = Recipes.Paint(filter);
        // The parts are checked in parallel, but AsOrdered keeps the printed lines in the order of
        // the models.
        foreach (var line in models.AsParallel().AsOrdered().SelectMany(Faults))
            Console.WriteLine(line);
        // No match writes no file and leaves an earlier one in place; Draw would give a sheet of
        // zero height.
        if (models.Count > 0)
        {
            // The full path gives a bare name such as "sheet.png" a directory; without it
            // CreateDirectory would get an empty string and throw.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, PngWriter.Write(Draw(models)));
        }
        return models.Count;
    }

    private static IEnumerable<string> Faults(Model model) =>
        from part in model.Parts
        let loose = part.Painter.Grid.LooseCells()
        where loose.Count > 0
        select $"{model.Name}/{part.Name}: {loose.Count} loose voxels, one at {loose[0].Corner}";

    private static Picture Draw(IReadOnlyList<Model> models)
    {
        View[] ViewsOf(Model model) => models.Count <= FewModels ? [model.View, View.Back] : [model.View];

        var tiles = models.SelectMany(ViewsOf, (model, view) => (model, view)).ToList();
        // More columns than rows, as a rule: 20 tiles give the root of 32, rounded up to 6 columns
        // of 300 pixels, and 4 rows.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(tiles.Count * 1.6)), 2, 12);
        var size = Width / columns;
        var sheet = new Picture(Width, (tiles.Count + columns - 1) / columns * (size + CaptionHeight));
        sheet.Pixels.AsSpan().Fill(Paper);
        Parallel.For(0, tiles.Count, i =>
        {
            var (model, view) = tiles[i];
            var (left, top) = (i % columns * size, i / columns * (size + CaptionHeight));
            var grid = model.Assembled();
            var metres = Grid.BoxOf(grid.SolidCells()).Size.Corner * model.VoxelSize;
            sheet.Draw(Portrait.Of(grid, view, size), left, top);
            Caption(sheet, model.Name, left, top + size, size);
            Caption(sheet, $"{metres.X:0.#} x {metres.Y:0.#} x {metres.Z:0.#}", left, top + size + LineHeight, size);
        });
        return sheet;
    }

    private static void Caption(Picture sheet, string text, int left, int top, int width)
    {
        var rows = PixelFont.Rows(text);
        // Text too wide for its tile loses its right end instead of running into the next one: 300
        // pixels hold 150 font cells.
        var columns = Math.Min(rows[0].Length, width / InkSize);
        left += (width - columns * InkSize) / 2;
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (x, y) = (left + column * InkSize, top + row * InkSize);
                if (rows[row][column] == '#')
                    sheet.Fill(x, y, x + InkSize, y + InkSize, Vector4.One);
            }
        }
    }
}
