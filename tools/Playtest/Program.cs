/*
 * Offers the playthroughs on a command line: one argument names a playthrough or a group of them,
 * and the options say how to play. The action at the end gathers the parsed values into one
 * PlayOptions, filters the discovered playthroughs by the name and hands both to Runner.RunAll,
 * whose answer becomes the exit code.
 */
using System.CommandLine;
using Knockabout.Playtest;

var playthroughs = Discovery.Of<Playthrough>();
var name = new Argument<string>("name") { Description = $"all, pictures (those that check what is drawn), or one of: {string.Join(", ", playthroughs.Keys)}" };
// Refuses other names while parsing. Without it a mistyped name would choose nothing, and a run of
// nothing counts as passed.
name.AcceptOnlyFromAmong([.. playthroughs.Keys, "all", "pictures"]);
var inWindow = new Option<bool>("--window") { Description = "Open a window, and draw the frames that are looked at." };
var watch = new Option<bool>("--watch") { Description = "Open a window, and draw every frame at the pace of the game." };
var shots = new Option<string>("--shots") { Description = "Save the screenshots here; opens a window.", HelpName = "DIR" };
var seed = new Option<int>("--seed") { Description = "For the game's random numbers.", DefaultValueFactory = _ => 1 };
var seeds = new Option<int>("--seeds") { Description = "How many seeds the monkey plays.", DefaultValueFactory = _ => 1 };
// Refuses 0 and negative numbers before the action runs; the default of 1 passes.
seeds.Validators.Add(given =>
{
    if (given.GetValueOrDefault<int>() < 1)
        given.AddError("--seeds takes a whole number from 1 up.");
});
var minutes = new Option<float>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 1 };
var map = new Option<Map?>("--map") { Description = "Keep the monkey to one map." };
var threads = new Option<bool>("--threads") { Description = "Use worker threads, as the game does; runs then differ." };
var verbose = new Option<bool>("--verbose") { Description = "Print the game's log." };
var only = new Option<string[]>("--only") { Description = "Narrow the gallery to the models with this word." };
var size = WindowSize.CreateOption();

var command = new RootCommand("Plays the real game with mouse and keys.")
{
    name, inWindow, watch, shots, seed, seeds, minutes, map, threads, size, only, verbose,
};
command.SetAction(given =>
{
    // Asking for shots is enough to open a window, but a size alone is not.
    var needsWindow = given.GetValue(inWindow) || given.GetValue(watch) || given.GetValue(shots) is not null;
    // Lives until the action returns, so it outlasts the runs that draw in it; null is fine for a
    // using declaration.
    using var window = needsWindow ? new GameWindow(given.GetValue(size)) : null;
    var options = new PlayOptions
    {
        Window = window,
        DrawsEveryFrame = given.GetValue(watch),
        ShotFolder = given.GetValue(shots),
        Only = given.GetValue(only) ?? [],
        Seed = given.GetValue(seed),
        Seeds = given.GetValue(seeds),
        Minutes = given.GetValue(minutes),
        Map = given.GetValue(map),
        ThreadedJobs = given.GetValue(threads),
        Size = given.GetValue(size),
        PrintsLog = given.GetValue(verbose),
    };
    // A lazy query, carried out by the spread in the call below. "pictures" only selects
    // playthroughs; it does not open a window by itself.
    var chosen = playthroughs.Where(entry => given.GetValue(name) switch
    {
        "all" => true,
        "pictures" => entry.Value.ChecksPictures,
        var one => one == entry.Key,
    });
    return Runner.RunAll([.. chosen], options) ? 0 : CommandRunner.Failed;
});
return CommandRunner.Run(command, args);
