namespace Knockabout.Bench;

/// <summary>
/// What a frame costs the main thread, without drawing, with a crowd in the City: standing, and in a battle with rifles.
/// The argument is the number of people; it is 20 unless given.
/// </summary>
internal sealed class PeopleBenchmark : Benchmark
{
    public override void Run(string? argument)
    {
        var count = int.Parse(argument ?? "20", System.Globalization.CultureInfo.InvariantCulture);
        using var player = new Player(new PlayOptions { ThreadedJobs = true });

        // The first round is only there to get all of the code compiled.
        foreach (var reports in new[] { false, true })
        {
            player.Start(nameof(Map.City)).Wait(3);
            Measure(player, "empty", reports);
            var crowd = Enumerable.Range(0, count).Select(Enlist).ToList();
            Measure(player.Wait(2), "standing", reports);
            CameraFreelookController.Instance.HealthManager.currentHealth = int.MaxValue;
            Measure(player.Press(Key.T), "battle", reports);
            if (reports)
                Report("dead_after_battle", crowd.Count(person => !person.isAlive));
        }
    }

    private static RagdollDrag Enlist(int index)
    {
        var place = new Vector3(index % 5 * 3 - 6, 0, index / 5 * 3 - 8);
        var person = People.All[index % People.All.Count].Instantiate(place);
        SpawnObjectManager.Instance.SpawnedCharacters.Add(person);
        person.Require<TPSWeaponeController>().AttachWeapone(Guns.Rifle.Instantiate(place).Require<WeaponController>());
        return person.Require<RagdollDrag>();
    }

    private static void Measure(Player player, string phase, bool reports)
    {
        var times = Enumerable.Range(0, 1200).Select(_ => Milliseconds(() => player.Frames(1))).ToList();
        if (!reports)
            return;
        Report($"frame_{phase}_ms", Percentile(times, 50));
        Report($"frame_{phase}_p99_ms", Percentile(times, 99));
    }
}
