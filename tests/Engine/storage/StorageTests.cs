namespace Knockabout.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void PreferencesReachTheDiskUnaskedAndSurviveAKillInMidSave()
    {
        using var folder = new TempFolder();
        Restart(new RuntimeOptions { DataFolder = folder.Path });
        Prefs.SetInt("Score", 7);
        RunFrames();
        File.WriteAllText(folder.File(PreferenceStore.FileName + ".new"), "{\"Sco");

        using var afterTheKill = new Runtime(Runtime.Options);

        Assert.Equal(7, Prefs.GetInt("Score"));
    }

    [Theory]
    [InlineData("{\"Score\": ")]
    [InlineData("[1, 2]")]
    public void AnUnreadablePreferencesFileIsKeptAside(string text)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PreferenceStore.FileName), text);

        Restart(new RuntimeOptions { DataFolder = folder.Path });

        Assert.Equal(3, Prefs.GetInt("Score", 3));
        Assert.Contains(text, File.ReadAllText(folder.File(PreferenceStore.SideFileName)));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneWarning()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("in the way"), "");
        Restart(new RuntimeOptions { DataFolder = folder.File("in the way") });

        for (var score = 1; score <= 3; score++)
        {
            Prefs.SetInt("Score", score);
            Prefs.Save();
        }

        Assert.Single(Logged);
        Assert.Equal(3, Prefs.GetInt("Score"));
    }

    [Fact]
    public void NoPathLeavesThePackagedFolder()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("packaged"));
        File.WriteAllText(folder.File("packaged/inside.txt"), "inside");
        File.WriteAllText(folder.File("packaged-secret.txt"), "secret");
        Restart(new RuntimeOptions { PackagedFolder = folder.File("packaged") });

        Assert.Equal("inside", PackagedFiles.ReadText("x/../inside.txt"));
        Assert.Empty(PackagedFiles.List(".."));
        foreach (var path in new[] { "../packaged-secret.txt", folder.File("packaged-secret.txt"), "inside.txt\0" })
        {
            Assert.False(PackagedFiles.Exists(path));
            Assert.Throws<FileNotFoundException>(() => PackagedFiles.ReadBytes(path));
        }
    }
}
