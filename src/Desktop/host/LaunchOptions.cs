/*
 * Turns the arguments into one record of settings and passes it to the caller's delegate. Parse
 * declares the options, whose parser and validators report bad values as errors. The record is
 * built only when the command's action runs, so the delegate works with values that passed those
 * checks.
 */
using System.CommandLine;

namespace Knockabout.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(int Scene, WindowSize Size, string DataFolder, int? FrameLimit)
{
    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet; without it the result
    /// would be empty and the joined path relative.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Knockabout");

    /// <summary>Answers the exit code: that of <paramref name="run"/>, unless the arguments are bad or ask for help.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> run)
    {
        var names = SceneList.All.Select(scene => scene.Name).ToList();
        var scene = new Option<int>("--scene")
        {
            Description = $"The scene to start in: {string.Join(", ", names)}.",
            HelpName = "NAME",
            CustomParser = given =>
            {
                // The position in SceneList.All becomes the scene number, so reordering that list
                // changes what a number means. Case is ignored.
                var index = names.FindIndex(name => name.Equals(given.Tokens[0].Value, StringComparison.OrdinalIgnoreCase));
                if (index < 0)
                    given.AddError($"There is no scene named \"{given.Tokens[0].Value}\".");
                return index;
            },
        };
        var size = WindowSize.CreateOption();
        var dataFolder = new Option<string>("--data-dir") { Description = "Where the settings are kept.", HelpName = "DIR" };
        dataFolder.Validators.Add(given =>
        {
            if (string.IsNullOrWhiteSpace(given.Tokens[0].Value))
                given.AddError("--data-dir takes a folder.");
        });
        var frameLimit = new Option<int?>("--max-fps") { Description = "Draw no more frames a second than this.", HelpName = "N" };
        frameLimit.Validators.Add(given =>
        {
            // Rejects 0, -5, 2.5 and numbers too large for an int.
            if (!int.TryParse(given.Tokens[0].Value, out var limit) || limit < 1)
                given.AddError("--max-fps takes a whole number from 1 up.");
        });

        var command = new RootCommand("Knockabout: a voxel physics sandbox.") { scene, size, dataFolder, frameLimit };
        // Options left out arrive as scene 0, the default size, a null folder replaced here, and a
        // null frame limit.
        command.SetAction(given => run(new LaunchOptions(
            given.GetValue(scene),
            given.GetValue(size),
            given.GetValue(dataFolder) ?? DefaultDataFolder,
            given.GetValue(frameLimit))));
        return CommandRunner.Run(command, arguments);
    }
}
