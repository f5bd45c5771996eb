using System.Text.Json;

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
    [InlineData("""{"Score": "7", "Name": "Ann", "Level": """, "Name=Ann Score=7")]
    [InlineData("""{"Score": 7, "List": [1, {"deep": 2}], "Name": "Ann", "Gone": null}""", "Name=Ann Score=7")]
    [InlineData("""{"Score": "7"} and then some""", "Score=7")]
    [InlineData("""{"Score": "7", "Score": "8" """, "Score=8")]
    [InlineData("[1, 2]", "")]
    [InlineData("\u0000\u00ff", "")]
    public void ADamagedPreferencesFileKeepsWhatCanBeReadAndIsSetAside(string text, string kept)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PreferenceStore.FileName), text);

        Restart(new RuntimeOptions { DataFolder = folder.Path });

        var written = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(folder.File(PreferenceStore.FileName)))!;
        Assert.Equal(kept, Listed(written));
        Assert.Equal(written.GetValueOrDefault("Score"), Prefs.GetString("Score", null!));
        Assert.Equal(text, File.ReadAllText(folder.File(PreferenceStore.DamagedFileName)));
        Assert.Contains(Logged, line => line.Contains(PreferenceStore.DamagedFileName, StringComparison.Ordinal));
    }

    [Fact]
    public void ALargeValueIsDroppedWithAWarningUnlessTheGameUsesIt()
    {
        using var folder = new TempFolder();
        var large = new string('x', PreferenceStore.LargestUnusedValue);
        File.WriteAllText(folder.File(PreferenceStore.FileName), JsonSerializer.Serialize(
            new Dictionary<string, string> { ["Junk"] = large, ["Notes"] = large, ["Small"] = "1" }));
        Restart(new RuntimeOptions { DataFolder = folder.Path });

        Assert.Equal(large, Prefs.GetString("Notes"));
        RunFrames();

        var written = File.ReadAllText(folder.File(PreferenceStore.FileName));
        Assert.Equal(["Notes", "Small"], JsonSerializer.Deserialize<Dictionary<string, string>>(written)!.Keys.Order());
        Assert.Single(Logged, line => line.Contains("\"Junk\" is dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void NoWriteFollowsALinkOutOfTheDataFolder()
    {
        using var folder = new TempFolder();
        var data = Directory.CreateDirectory(folder.File("data")).FullName;
        string[] names = [PreferenceStore.FileName, PreferenceStore.FileName + ".new", PreferenceStore.SideFileName, "events.jsonl"];
        foreach (var name in names)
        {
            File.WriteAllText(folder.File(name), "outside");
            File.CreateSymbolicLink(Path.Combine(data, name), folder.File(name));
        }

        Restart(new RuntimeOptions { DataFolder = data });
        Prefs.SetString("Score", "7");
        Prefs.Save();
        Prefs.SetAsideUnreadable("Score", "A test.");
        new JsonLinesFile("events.jsonl").Append(new { Score = 7 });

        Assert.All(names, name => Assert.Equal("outside", File.ReadAllText(folder.File(name))));
        Assert.Contains("\"Score\": \"7\"", File.ReadAllText(Path.Combine(data, PreferenceStore.FileName)));
        Assert.Contains("Score", File.ReadAllText(Path.Combine(data, PreferenceStore.SideFileName)));
        Assert.Equal("{\"score\":7}\n", File.ReadAllText(Path.Combine(data, "events.jsonl")));
    }

    [Theory]
    [InlineData("""{"a": "x", "b": """, "a=x b=2 c=true")]
    [InlineData("""{"b": {"deep": 1}, "c": false, "d": null}""", "a=1 b=2 c=false")]
    [InlineData("""{"a": "x"} and then some""", "a=x b=2 c=true")]
    [InlineData("null", "a=1 b=2 c=true")]
    public void ADamagedOverrideCostsOnlyTheValuesThatItTouches(string text, string values)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("packaged"));
        File.WriteAllText(folder.File("packaged/values.json"), """{"a": "1", "b": 2, "c": true}""");
        File.WriteAllText(folder.File("values.json"), text);
        Restart(new RuntimeOptions { PackagedFolder = folder.File("packaged"), DataFolder = folder.Path });

        var read = SettingsFile.Read("values.json")!;

        Assert.Equal(values, Listed(read));
        Assert.Single(Logged, line => line.StartsWith("values.json in the data folder is damaged", StringComparison.Ordinal));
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

    private static string Listed(Dictionary<string, string> values) =>
        string.Join(" ", values.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}"));
}
