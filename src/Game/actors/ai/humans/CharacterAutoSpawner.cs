namespace Knockabout.Game;

/// <summary>Keeps a map populated: clears away its dead townsfolk and brings in new ones.</summary>
public sealed class CharacterAutoSpawner : Singleton<CharacterAutoSpawner>
{
    public int maxSpawn = 10;

    /// <summary>Seconds between head counts.</summary>
    public float updateTime = 20;

    /// <summary>Those it looks after. A map lists here the people that it starts with.</summary>
    public List<HumanAiController> spawnedList = [];

    /// <summary>Where people appear, and what they stroll between.</summary>
    public List<Transform> transforms = [];

    public float deltaUpdateTime;
    public List<Template> avaiableCharacterToSpawn = [];

    protected override void OnInitialize() => spawnedList.ForEach(Adopt);

    protected override void OnFrame()
    {
        if ((deltaUpdateTime += Clock.Delta) <= updateTime)
            return;
        deltaUpdateTime = 0;

        // Destruction waits for the end of the frame, so the dead still count and are replaced next time.
        spawnedList.RemoveAll(human => !human.Owner.IsLive());
        spawnedList.FindAll(human => !human.isAlive).ForEach(human => human.Owner.Destroy());
        while (spawnedList.Count < maxSpawn && transforms.Count > 0 && avaiableCharacterToSpawn.Count > 0)
            Spawn();
    }

    private static void Adopt(HumanAiController human)
    {
        human.isAutoSpawn = true;
        SpawnObjectManager.Instance.SpawnedCharacters.Add(human.Owner);
    }

    private void Spawn()
    {
        var human = Rng.Pick(avaiableCharacterToSpawn)
            .Instantiate(Rng.Pick(transforms).Position, Quaternion.Identity)
            .Require<HumanAiController>();
        spawnedList.Add(human);
        Adopt(human);
    }
}
