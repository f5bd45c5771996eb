using System.CommandLine;
using Knockabout.Bench;

var benchmarks = Discovery.Of<Benchmark>();
var name = new Argument<string>("name") { Description = $"One of: {string.Join(", ", benchmarks.Keys)}" };
name.AcceptOnlyFromAmong([.. benchmarks.Keys]);
var argument = new Argument<string?>("argument") { Description = "For the benchmark itself.", Arity = ArgumentArity.ZeroOrOne };

var command = new RootCommand("Measures the game, and prints one figure and its value a line.") { name, argument };
command.SetAction(given => benchmarks[given.GetRequiredValue(name)].Run(given.GetValue(argument)));
return CommandRunner.Run(command, args);
