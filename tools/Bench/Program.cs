/*
 * Runs benchmarks by name and turns their outcome into an exit code. One benchmark, run once and
 * without --readme, runs in this process. Any other request goes to Rounds, which starts a process
 * for each run with --record; that child takes the first path and hands its figures back through
 * the file. Both paths end in one list of figures, which is held against the aims.
 */
using System.CommandLine;
using Knockabout.Bench;

var benchmarks = Discovery.Of<Benchmark>();
var name = new Argument<string>("name") { Description = $"all, or one of: {string.Join(", ", benchmarks.Keys)}" };
name.AcceptOnlyFromAmong([.. benchmarks.Keys, "all"]);
var argument = new Argument<string?>("argument") { Description = "For the benchmark itself.", Arity = ArgumentArity.ZeroOrOne };
var check = new Option<bool>("--check") { Description = "Exit with 1 when a figure misses its aim." };
var readme = new Option<bool>("--readme") { Description = "Write the figures into the README's Measured table." };
var runs = new Option<int>("--runs")
{
    Description = "Run each benchmark this many times, each in a process of its own; the README shows their range.",
    DefaultValueFactory = _ => 1,
};
var record = new Option<string?>("--record") { Hidden = true };

var command = new RootCommand("Measures the game, and prints one figure and its value a line, with its aim if it has one.")
{
    name, argument, check, readme, runs, record,
};
command.SetAction(given =>
{
    var chosen = given.GetRequiredValue(name) is "all" ? [.. benchmarks.Keys] : new[] { given.GetRequiredValue(name) };
    List<Figure> figures;
    var failed = false;
    // Children started by Rounds must land here, which they do because they get one name and
    // neither --runs nor --readme. Otherwise each would start children of its own without end.
    if (chosen.Length == 1 && given.GetValue(runs) == 1 && !given.GetValue(readme))
    {
        benchmarks[chosen[0]].Run(given.GetValue(argument));
        figures = Benchmark.Reported;
        if (given.GetValue(record) is { } file)
            Rounds.Write(file, figures);
    }
    else
    {
        // One that cannot run, such as the drawing without a display, leaves the others' figures standing.
        var measured = new Dictionary<string, List<Round>>();
        foreach (var one in chosen)
        {
            try
            {
                // Throws at the first run that fails, so a benchmark that fails in its third run
                // gets no entry at all, and its old rows stay in the README.
                measured[one] = Rounds.Run(one, given.GetValue(argument), given.GetValue(runs));
            }
            catch (InvalidOperationException fault)
            {
                Console.Error.WriteLine(fault.Message);
                failed = true;
            }
        }
        figures = [.. measured.Values.SelectMany(rounds => rounds.SelectMany(round => round.Figures))];
        if (given.GetValue(readme))
        {
            var file = MeasuredTable.FindReadme();
            File.WriteAllText(file, MeasuredTable.Rewrite(File.ReadAllText(file), measured));
        }
    }

    // Figures of separate runs are not merged: one run over the aim is enough for a miss.
    var missed = figures.Where(figure => figure.Missed).ToList();
    foreach (var figure in missed)
        Console.Error.WriteLine($"{figure.Name} missed its aim: {figure.Value:0.###}, at most {figure.AtMost:0.###}");
    // A benchmark that could not run fails the command even without --check.
    return failed || (given.GetValue(check) && missed.Count > 0) ? CommandRunner.Failed : 0;
});
return CommandRunner.Run(command, args);
