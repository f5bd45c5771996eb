namespace Knockabout.Tests;

/// <summary>The kept services in an empty scene, with a data folder of their own.</summary>
public abstract class ServicesTest : EngineTest
{
    protected TempFolder Folder { get; } = new();

    protected static AdManager Ads => AdManager.Instance;

    protected static LocalAdNetwork Network => Scenes.Find<LocalAdNetwork>()!;

    /// <summary>The full-screen ad that is open.</summary>
    protected static SampleAdView? OpenAd => Scenes.FindAll<SampleAdView>().Find(view => view.Get<UiMenu>() is not null);

    public override void Dispose()
    {
        base.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a run with these remote values over the packaged ones, and lets the first ads load.</summary>
    protected void Boot(string remoteValues = "{}", Action? beforeFirstFrame = null, int scene = 1, int day = 0)
    {
        File.WriteAllText(Folder.File(LocalRemoteValues.FileName), remoteValues);
        SceneDefinition empty = new("Empty", root => SceneFrame.Build(root));
        Restart(new RuntimeOptions
        {
            Scenes = [empty, empty, empty],
            DataFolder = Folder.Path,
            StartedAt = new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Local).AddDays(day),
        });
        Scenes.LoadNow(scene);
        beforeFirstFrame?.Invoke();
        RunFrames(5);
    }

    protected string Written(string file) => File.ReadAllText(Folder.File(file));

    /// <summary>The game seconds, to the nearest half, at which something happened during the next stretch of play.</summary>
    protected List<float> TimesWhen(Func<bool> happened, float seconds)
    {
        var start = Clock.Time;
        var times = new List<float>();
        while (Clock.Time < start + seconds)
        {
            RunFrames(1, 0.025f);
            if (happened())
                times.Add(MathF.Round((Clock.Time - start) * 2) / 2);
        }

        return times;
    }
}
