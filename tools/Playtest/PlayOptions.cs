namespace Knockabout.Playtest;

public sealed record PlayOptions
{
    /// <summary>None to play without a display.</summary>
    public GameWindow? Window { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Default;

    /// <summary>Otherwise the window draws only the frames that are looked at, which keeps long playthroughs cheap.</summary>
    public bool DrawsEveryFrame { get; init; }

    public string? ShotFolder { get; init; }

    public string ShotPrefix { get; init; } = "";

    /// <summary>Words that narrow what the gallery shows.</summary>
    public IReadOnlyList<string> Only { get; init; } = [];

    public int Seed { get; init; } = 1;

    /// <summary>How many seeds the monkey plays, counting up from <see cref="Seed"/>; past the largest, on from the smallest.</summary>
    public int Seeds { get; init; } = 1;

    /// <summary>Where the monkey plays; none for every map.</summary>
    public Map? Map { get; init; }

    /// <summary>How long the monkey plays each seed, in the game's time.</summary>
    public float Minutes { get; init; } = 1;

    /// <summary>Tells the runs of one playthrough apart.</summary>
    public string Label { get; init; } = "";

    /// <summary>As in the real game; runs then no longer repeat exactly.</summary>
    public bool ThreadedJobs { get; init; }

    public bool PrintsLog { get; init; }
}
