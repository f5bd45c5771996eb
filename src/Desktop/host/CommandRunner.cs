using System.CommandLine;

namespace Knockabout.Desktop;

/// <summary>Runs the game's and the tools' commands so that a bad option or a missing display fails in one line.</summary>
public static class CommandRunner
{
    public const int Failed = 1;
    public const int BadUsage = 2;

    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            return Fail($"{first.Message} Try --help.", BadUsage);
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (PlatformNotSupportedException missing)
        {
            return Fail(missing.Message, Failed);
        }
    }

    public static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"{RootCommand.ExecutableName}: {message}");
        return exitCode;
    }
}
