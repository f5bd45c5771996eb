using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Knockabout.Bench;

/// <summary>
/// Runs benchmarks each in a process of its own, so that none pays for or profits from another's compiled code, heap or
/// peak memory, and gathers what they reported.
/// </summary>
public static class Rounds
{
    /// <summary>The figures of each run of <paramref name="name"/>, in the order run. The output goes by as it comes.</summary>
    public static List<Round> Run(string name, string? argument, int runs)
    {
        var rounds = new List<Round>();
        for (var run = 0; run < runs; run++)
        {
            var record = Path.GetTempFileName();
            try
            {
                using var child = Process.Start(Start(name, argument, record))!;
                child.WaitForExit();
                if (child.ExitCode != 0)
                    throw new InvalidOperationException($"{name} exited with {child.ExitCode}.");
                rounds.Add(new Round(Read(record), LoadAverage()));
            }
            finally
            {
                File.Delete(record);
            }
        }
        return rounds;
    }

    /// <summary>Keeps what a process reported, for the process that started it.</summary>
    public static void Write(string file, IEnumerable<Figure> figures) =>
        File.WriteAllLines(file, figures.Select(figure => JsonSerializer.Serialize(figure)));

    private static List<Figure> Read(string file) =>
        [.. File.ReadLines(file).Select(line => JsonSerializer.Deserialize<Figure>(line)!)];

    /// <summary>None where the system does not tell.</summary>
    private static double? LoadAverage() =>
        File.Exists("/proc/loadavg") && double.TryParse(File.ReadAllText("/proc/loadavg").Split(' ')[0],
            System.Globalization.CultureInfo.InvariantCulture, out var load) ? load : null;

    private static ProcessStartInfo Start(string name, string? argument, string record)
    {
        // Under "dotnet run" this process is the host, and the benchmarks' assembly its first argument.
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host);
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        start.ArgumentList.Add(name);
        if (argument is not null)
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add("--record");
        start.ArgumentList.Add(record);
        return start;
    }
}
