namespace Knockabout.Playtest;

/// <summary>Meets everything that lives or lies about in the maps. Each topic starts the map that it needs.</summary>
internal sealed partial class Creatures : Playthrough
{
    protected override string Scene => nameof(Map.City);

    protected override void Play(Player player)
    {
        MeetMonsters(player);
        TryTurrets(player);
        ClearTheArena(player);
        MeetAnimals(player);
        TakePickups(player);
    }
}
