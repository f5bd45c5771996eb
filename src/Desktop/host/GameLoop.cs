/*
 * Runs the desktop game from opening the window to closing it. Each turn of the loop reports size
 * and input, ticks the runtime, which gets the window's Draw, and then updates the sound. The
 * window comes first because the runtime is disposed in reverse order, while window and speakers
 * still exist.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>Gives the game real time and real input until its window closes.</summary>
internal static class GameLoop
{
    public static int Run(LaunchOptions options)
    {
        Preload.Begin();
        // Without an option the limit is int.MaxValue, so the game's own frame rate wins the
        // Math.Min in GameWindow.
        using var window = new GameWindow(options.Size) { FrameLimit = options.FrameLimit ?? int.MaxValue };
        using var speakers = new Speakers();
        using var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = SceneList.All,
            Seed = Environment.TickCount,
            DataFolder = options.DataFolder,
            ThreadedJobs = true,
            StartedAt = DateTime.Now,
            LogSink = Print,
        });

        // Leaving through the loop lets the runtime store the preferences.
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);

        GameWindow.SetIcon(ModelInfo.Load("Crate").IconPath);
        window.ReportSize();
        Scenes.LoadNow(options.Scene);
        var draw = window.Draw;
        // Read after the scene has loaded, so that the first tick doesn't count the loading time.
        var previous = Stopwatch.GetTimestamp();
        while (!window.IsClosing && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            window.ReportSize();
            window.ReportInput();
            runtime.Tick((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds, draw);
            speakers.Update();
            previous = now;
        }

        return 0;
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Stops the signal from ending the process at once; the loop sees the token and
            // leaves.
            context.Cancel = true;
            stop.Cancel();
        });

    private static void Print(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
            Console.Error.WriteLine(entry);
    }
}
