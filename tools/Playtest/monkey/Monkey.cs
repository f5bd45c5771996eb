namespace Knockabout.Playtest;

/// <summary>
/// Plays at random, with mouse and keys only. It never minds that a move comes to nothing, and often leaves one half
/// done, with a key or a button still down. After each move the game must be sound; at the end it must find its way home.
/// </summary>
internal sealed partial class Monkey
{
    private readonly Player player;
    private readonly Map map;
    private readonly Random dice;
    private readonly Soundness soundness;
    private readonly (Action Play, float Weight)[] moves;
    private readonly SortedDictionary<string, int> tally = [];
    private readonly HashSet<SpawnObject> spawned = [];
    private readonly HashSet<string> wielded = [];
    private string lastState = "";

    public Monkey(Player player, Map map, int seed)
    {
        (this.player, this.map) = (player, map);
        dice = new Random(seed * 10 + (int)map);
        soundness = new Soundness(player);
        (Action Play, float Weight)[] usual =
        [
            (Spawn, 10), (SpawnAndUse, 10), (TakeUpArms, 10), (SpawnCrowd, 1), (UseSomething, 8), (DragSomething, 6),
            (Attack, 14), (Travel, 10), (LookAround, 4), (TakeARide, 6), (LeaveTheRide, 3), (Build, 3), (CourtDeath, 4),
            (Bolt, 0.5f), (MashKeys, 8), (ClickAnything, 6), (ClickAnywhere, 3), (ChangePace, 1),
            (ResizeWindow, 0.5f), (Reload, 0.6f), (GoHome, 0.4f), (Restart, 0.2f),
        ];

        // Each seed has tastes of its own: some never leave the map, and so fill it; some do little else.
        moves = [.. usual.Select(move => (move.Play, move.Weight * OneOf(0.1f, 1, 1, 3)))];
        WatchSpawns();
    }

    /// <summary>How much of the game it has met.</summary>
    public string Account =>
        string.Concat(tally.Select(entry => $"{entry.Key} {entry.Value}, ")) + $"kinds {spawned.Count}, weapons {wielded.Count}";

    private static bool IsInMap => GameManager.Exists && !Loading.Instance.isLoadingScreen;

    private static ControlMode Mode => GameManager.Exists ? GameManager.Instance.controlMode : ControlMode.None;

    public void Romp(float seconds)
    {
        ChangePace();
        EnterMap();
        for (var end = player.SecondsPlayed + seconds; player.SecondsPlayed < end;)
        {
            Play(NextMove());
            if (Chance(0.6f))
                LetGo();
        }

        GetHome();
    }

    private Action NextMove()
    {
        if (!IsInMap)
            return Chance(0.5f) ? EnterMap : OneOf(MashKeys, ClickAnything);
        if (IsHeldUp && Chance(0.7f))
            return Answer;

        var roll = dice.NextSingle() * moves.Sum(move => move.Weight);
        return moves.FirstOrDefault(move => (roll -= move.Weight) <= 0, moves[0]).Play;
    }

    private void Play(Action move)
    {
        if (player.Options.PrintsLog)
            Console.WriteLine($"{player.SecondsPlayed,7:0.00} {move.Method.Name} ({lastState})");
        move();
        player.Frames(1);
        soundness.Check();
        Count("moves");

        if (GameManager.Exists && GameManager.Instance.freelookController.weaponController?.currentWeapone is { } weapon)
            wielded.Add(weapon.Owner.Name);
        var state = !IsInMap ? "away" : player.Sees(UIName.DeathScreen) ? "dead" : Placement.IsBuilding ? "building" : $"{Mode}";
        if (state != lastState)
            Count(lastState = state);
    }

    private void WatchSpawns() => EventDispatcher<SpawnObject>.AddListener(ConstanceKeyword.OBJECT_SPAWNED, item =>
    {
        spawned.Add(item);
        Count("spawns");
    });

    private void Count(string what) => tally[what] = tally.GetValueOrDefault(what) + 1;

    private bool Chance(float share) => dice.NextSingle() < share;

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private Vector2 AnyPoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;
}
