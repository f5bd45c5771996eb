using System.Globalization;

namespace Knockabout.Bench;

/// <summary>
/// The README's table of measurements, between its two markers. A run rewrites the rows of the benchmarks that it ran, one
/// for each figure with an aim or a meaning, and leaves the others' rows as they were.
/// </summary>
public static class MeasuredTable
{
    public const string Begin = "<!-- measured: written by tools/Bench --readme -->";
    public const string End = "<!-- /measured -->";

    private const string Header = "| Benchmark | Figure | Measured | Aim | Machine load |\n|---|---|---|---|---|";

    private static readonly Dictionary<string, string> Units = new()
    {
        ["ms"] = "ms",
        ["us"] = "µs",
        ["s"] = "s",
        ["mb"] = "MB",
        ["bytes"] = "bytes",
    };

    /// <summary>The README of the repository that holds the working folder.</summary>
    public static string FindReadme()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Knockabout.slnx")))
                return Path.Combine(folder.FullName, "README.md");
        }
        throw new FileNotFoundException("No README.md above the working folder.");
    }

    /// <summary>Rewrites the rows of each benchmark given, from the figures of each of its runs.</summary>
    public static string Rewrite(string readme, IReadOnlyDictionary<string, List<Round>> runs)
    {
        var (begin, end) = (readme.IndexOf(Begin, StringComparison.Ordinal), readme.IndexOf(End, StringComparison.Ordinal));
        if (begin < 0 || end < begin)
            throw new FormatException($"The README lacks the markers {Begin} and {End}.");

        var rows = readme[(begin + Begin.Length)..end].Split('\n')
            .Where(line => line.StartsWith("| `", StringComparison.Ordinal))
            .GroupBy(line => line.Split('`')[1])
            .ToDictionary(group => group.Key, group => group.ToList());
        foreach (var (name, figures) in runs)
            rows[name] = Rows(name, figures);

        var table = string.Join('\n', rows.Values.SelectMany(lines => lines).Prepend(Header));
        return $"{readme[..begin]}{Begin}\n{table}\n{readme[end..]}";
    }

    private static List<string> Rows(string benchmark, List<Round> runs)
    {
        var load = Range(runs.Select(run => run.LoadAverage).OfType<double>().DefaultIfEmpty(double.NaN));
        return [.. runs[0].Figures.Where(figure => figure.AtMost is not null || figure.Meaning is not null).Select(figure =>
        {
            var values = runs.SelectMany(run => run.Figures.Where(other => other.Name == figure.Name)).Select(other => other.Value);
            var aim = figure.AtMost is { } atMost ? WithUnit(Number(atMost), figure.Name) : "";
            return $"| `{benchmark}` | {figure.Meaning ?? figure.Name} | {WithUnit(Range(values), figure.Name)} | {aim} | {load} |";
        })];
    }

    private static string Range(IEnumerable<double> values)
    {
        var (least, most) = (values.Min(), values.Max());
        return double.IsNaN(least) ? "" : least == most ? Number(least) : $"{Number(least)}-{Number(most)}";
    }

    /// <summary>The unit is the last word of the name, or the one before "per_frame".</summary>
    private static string WithUnit(string number, string figure)
    {
        var words = figure.Split('_');
        var last = words[^1] == "frame" && words.Length > 2 && words[^2] == "per" ? words[^3] : words[^1];
        return Units.TryGetValue(last, out var unit) ? $"{number} {unit}" : number;
    }

    /// <summary>Three figures or so: 0.523, 1.7, 15.2, 240.</summary>
    private static string Number(double value) =>
        value.ToString(Math.Abs(value) >= 100 ? "0" : Math.Abs(value) >= 10 ? "0.#" : "0.##", CultureInfo.InvariantCulture);
}
