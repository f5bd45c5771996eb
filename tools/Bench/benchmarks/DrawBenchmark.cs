namespace Knockabout.Bench;

/// <summary>
/// The time to draw and show a map's opening view with its HUD, in a window of 1280x720. The argument names the map;
/// it is City unless given.
/// </summary>
internal sealed class DrawBenchmark : Benchmark
{
    private const float SecondsToBuildTheMap = 15;
    private const int FramesMeasured = 90;

    public override void Run(string? argument)
    {
        using var window = new GameWindow(WindowSize.Default);
        using var player = new Player(new PlayOptions { Window = window });
        player.Start(argument ?? nameof(Map.City)).Wait(SecondsToBuildTheMap);

        var settings = RenderSettings.Current;
        Measure("default", window, aim: 50);
        (settings.QualityLevel, settings.Profiles[0].ShadowDistance) = (0, 0);
        Measure("low", window, aim: 33);
        settings.QualityLevel = 2;
        Measure("high", window);
    }

    /// <summary>The game runs on between the pictures, untimed, so that moving things cost what they do in play.</summary>
    private static void Measure(string level, GameWindow window, double? aim = null)
    {
        var times = new List<double>();
        for (var frame = 0; frame < FramesMeasured; frame++)
            Runtime.Current.Tick(1 / 30f, () => times.Add(Milliseconds(window.Draw)));
        Report($"draw_{level}_ms", Percentile(times, 50), aim, $"City at 1280x720, {level} settings");
        Report($"draw_{level}_triangles", window.Statistics.Triangles);
    }
}
