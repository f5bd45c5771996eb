using System.Runtime.CompilerServices;

namespace Knockabout.Playtest;

/// <summary>
/// Sits in front of the real game: starts it, lets time pass in equal steps, and looks at the screen. Anything that
/// the game throws ends the playthrough in the frame in which it happens.
/// </summary>
public sealed partial class Player(PlayOptions options) : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("knockabout-");
    private Runtime? runtime;
    private int shotCount;

    /// <summary>Frames to a second of the game's time.</summary>
    public int FrameRate { get; set; } = 60;

    public float SecondsPlayed { get; private set; }

    /// <summary>Printed with the result.</summary>
    public string? Remark { get; set; }

    public PlayOptions Options => options;

    public GameWindow? Window => options.Window;

    /// <summary>Where the game keeps its settings; it lasts across <see cref="Start"/>s.</summary>
    public string DataFolder => dataFolder.FullName;

    private Runtime Game => runtime ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>Quits the game if it runs, and starts it anew: in the named scene, or from the very beginning.</summary>
    public Player Start(string? scene = null)
    {
        Quit();
        if (options.ThreadedJobs)
            Preload.Begin();
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = SceneList.All,
            Seed = options.Seed,
            DataFolder = DataFolder,
            ThreadedJobs = options.ThreadedJobs,
            LogSink = options.PrintsLog ? entry => Console.WriteLine($"{SecondsPlayed,7:0.00} {entry}") : null,
        });
        Display.Resize(options.Size.Width, options.Size.Height);
        Scenes.LoadNow(scene is null ? 0 : Scenes.IndexOf(scene));
        return Frames(2).UntilBuilt();
    }

    /// <summary>Waits for the building screen, where the scene has one.</summary>
    public Player UntilBuilt() =>
        Scenes.Find<LoadVoxelSceneHelper>() is { } loader ? Until(() => loader.IsDone, seconds: 10) : this;

    public void Quit()
    {
        var journal = runtime?.Journal;
        runtime?.Dispose();
        runtime = null;
        ThrowIfFaulted(journal);
    }

    public Player Frames(int count)
    {
        Window?.FrameLimit = options.DrawsEveryFrame ? FrameRate : 0;

        // With threads the solver works during the drawing, so even an empty one takes the path of the real game.
        Action draw = options.DrawsEveryFrame ? Window!.Draw : DrawNothing;
        for (var i = 0; i < count; i++)
            Tick(draw);
        return this;
    }

    /// <summary>Plays one frame, with something else in the place of its drawing.</summary>
    public void Frame(Action draw) => Tick(draw);

    public Player Wait(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Lets frames pass until the condition holds; fails if it does not in time.</summary>
    public Player Until(Func<bool> condition, float seconds = 5, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Playthrough.Expect(Within(seconds, condition), $"within {seconds} s: {what}");
        return this;
    }

    /// <summary>Lets frames pass until there is such a thing, and answers it.</summary>
    public T Until<T>(Func<T?> find, float seconds = 5, [CallerArgumentExpression(nameof(find))] string what = "") where T : class
    {
        T? found = null;
        Until(() => (found = find()) is not null, seconds, what);
        return found!;
    }

    /// <summary>Lets frames pass until the condition holds or the time is up, and answers which.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Frames(1);
        }

        return true;
    }

    /// <summary>Plays one frame and answers its picture; null without a window.</summary>
    public Screenshot? See()
    {
        Screenshot? picture = null;
        Tick(() => picture = Window?.DrawAndCapture());
        return picture;
    }

    /// <summary>Plays one frame and saves its picture, if pictures are wanted.</summary>
    public Player Shot(string name)
    {
        Save(See(), name);
        return this;
    }

    /// <summary>Saves a picture every so often while the game plays on, to show a motion: NAME-1, NAME-2 and so on.</summary>
    public Player Sequence(string name, int pictures, float everySeconds)
    {
        for (var picture = 1; picture <= pictures; picture++)
        {
            if (picture > 1)
                Wait(everySeconds);
            Shot($"{name}-{picture}");
        }

        return this;
    }

    public void Dispose()
    {
        runtime?.Dispose();
        dataFolder.Delete(recursive: true);
    }

    internal void SaveLastPicture(string name)
    {
        if (runtime is not null)
            Save(Window?.DrawAndCapture(), name);
    }

    private static void ThrowIfFaulted(Journal? journal)
    {
        if (journal?.TakeException() is { } fault)
            throw new InvalidOperationException("The game logged an exception.", fault);
    }

    private static void DrawNothing()
    {
    }

    private int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * FrameRate));

    private void Tick(Action draw)
    {
        Game.Tick(1f / FrameRate, draw);
        SecondsPlayed += 1f / FrameRate;
        ThrowIfFaulted(Game.Journal);
    }

    private void Save(Screenshot? picture, string name)
    {
        if (options.ShotFolder is { } folder)
            picture?.SaveAsPng(Path.Combine(folder, $"{options.ShotPrefix}{++shotCount:00}-{name}.png"));
    }
}
