namespace Knockabout.Playtest;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on each map. By default briefly; the long run is <c>--seeds 25 --minutes 5</c>, and
/// a failure is repeated with its <c>--map</c> and <c>--seed</c> and the same minutes.
/// </summary>
internal sealed class MonkeyPlaythrough : Playthrough
{
    public override IEnumerable<PlayOptions> Runs(PlayOptions given) =>
        from step in Enumerable.Range(0, given.Seeds)
        let seed = unchecked(given.Seed + step)
        from map in given.Map is { } only ? [only] : Enum.GetValues<Map>()
        select given with { Seed = seed, Map = map, Label = $" --map {map} --seed {seed}" };

    protected override void Play(Player player)
    {
        var monkey = new Monkey(player, player.Options.Map!.Value, player.Options.Seed);
        monkey.Romp(player.Options.Minutes * 60);
        player.Remark = monkey.Account;
    }
}
