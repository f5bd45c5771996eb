namespace Knockabout.Bench;

/// <summary>
/// The time to draw and show a frame with its HUD, in a window of 1280x720, until the graphics card has finished it.
/// First a map's opening view, still, at each quality level; then the City in the middle of a <see cref="Mayhem"/>,
/// watched from the player's own place at the default settings, at the full and at twice the load. The argument names
/// the map of the still views (City unless given), or is "fight" for the fights alone.
/// </summary>
internal sealed class DrawBenchmark : Benchmark
{
    private const float SecondsToBuildTheMap = 15;
    private const int FramesMeasured = 90;

    /// <summary>Long enough for the rubble to come and go at an even rate, as it does in a fight that goes on.</summary>
    private const float SecondsOfBattleFirst = 15;

    /// <summary>Of <see cref="SecondsOfBattleFirst"/>, drawn to upload what the fight shows, but not timed.</summary>
    private const float SecondsDrawnFirst = 1;

    private const float SecondsOfBattleMeasured = 15;

    public override void Run(string? argument)
    {
        using var window = new GameWindow(WindowSize.Default);
        if (argument != "fight")
            MeasureStill(window, argument ?? nameof(Map.City));
        if (argument is null or "fight")
        {
            MeasureFight(window, "fight", load: 1, aim: 33, "City mid-fight at 1280x720, default settings: median");
            MeasureFight(window, "double_fight", load: 2, aim: null, "the same at twice the load");
        }
    }

    private static void MeasureStill(GameWindow window, string map)
    {
        using var player = new Player(new PlayOptions { Window = window });
        player.Start(map).Wait(SecondsToBuildTheMap);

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
            Runtime.Current.Tick(1 / 30f, () => times.Add(Milliseconds(() => DrawToTheEnd(window))));
        Report($"draw_{level}_ms", Percentile(times, 50), aim, $"City at 1280x720, {level} settings");
        Report($"draw_{level}_triangles", window.Statistics.Triangles);
    }

    /// <summary>
    /// The player stands where the map puts them, at the edge of the square, and looks across it at the fight and at the
    /// houses that the rockets strike. The solver works on its threads while a frame is drawn, as in the game. Until the
    /// fight is in full swing, the frames are not drawn but paced, which takes less time and plays the same.
    /// </summary>
    private static void MeasureFight(GameWindow window, string name, float load, double? aim, string meaning)
    {
        using var player = new Player(new PlayOptions { Window = window, ThreadedJobs = true });
        OpenInRealTime(player, Map.City);
        player.Face(heading: 0, elevation: -8);
        var mayhem = new Mayhem(load);
        player.Press(Key.T);
        for (var frame = 0; frame < (SecondsOfBattleFirst - SecondsDrawnFirst) * player.FrameRate; frame++)
            PacedFrame(player, mayhem.Sustain);
        for (var frame = 0; frame < SecondsDrawnFirst * player.FrameRate; frame++)
        {
            mayhem.Sustain();
            player.Frame(window.Draw);
        }

        var frames = new List<(double Time, RenderStatistics Drawn, int Fragments)>();
        for (var frame = 0; frame < SecondsOfBattleMeasured * player.FrameRate; frame++)
        {
            mayhem.Sustain();
            player.Frame(() => frames.Add((Milliseconds(() => DrawToTheEnd(window)), window.Statistics, Debris.Current.ShownCount)));
        }

        Report($"draw_{name}_ms", Percentile(frames.ConvertAll(frame => frame.Time), 50), aim, meaning);
        Report($"draw_{name}_p90_ms", Percentile(frames.ConvertAll(frame => frame.Time), 90));
        Report($"draw_{name}_draws", Percentile(frames.ConvertAll(frame => (double)frame.Drawn.Draws), 50));
        Report($"draw_{name}_triangles", Percentile(frames.ConvertAll(frame => (double)frame.Drawn.Triangles), 50));
        Report($"draw_{name}_shadow_triangles", Percentile(frames.ConvertAll(frame => (double)frame.Drawn.ShadowTriangles), 50));
        Report($"draw_{name}_fragments", Percentile(frames.ConvertAll(frame => (double)frame.Fragments), 50));
    }

    private static void DrawToTheEnd(GameWindow window)
    {
        window.Draw();
        window.Finish();
    }
}
