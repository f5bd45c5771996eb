namespace Knockabout.Game;

/// <summary>Brings a new monster into a map whose own monsters are all gone.</summary>
public sealed class MonsterAutoSpawn : Singleton<MonsterAutoSpawn>
{
    /// <summary>Seconds between checks.</summary>
    public float updateTime = 120;

    public float deltaUpdateTime;

    /// <summary>Those it looks after. A map lists here the ones that it starts with.</summary>
    public List<MosterAiController> spawnedList = [];

    public List<Transform> transforms = [];
    public List<Template> avaiableMonsterToSpawn = [];

    /// <summary>Destruction waits for the end of the frame, so a body cleared away now counts until the next check.</summary>
    public void UpdateList()
    {
        spawnedList.RemoveAll(monster => !monster.Owner.IsLive());
        spawnedList.FindAll(monster => !monster.IsAlive).ForEach(monster => monster.Owner.Destroy());
    }

    public void SpawnNew()
    {
        if (spawnedList.Count > 0 || transforms.Count == 0 || avaiableMonsterToSpawn.Count == 0)
            return;
        deltaUpdateTime = 0;
        var monster = Rng.Pick(avaiableMonsterToSpawn)
            .Instantiate(Rng.Pick(transforms).Position, Quaternion.Identity)
            .Require<MosterAiController>();
        spawnedList.Add(monster);
        Adopt(monster);
    }

    protected override void OnInitialize() => spawnedList.ForEach(Adopt);

    protected override void OnFrame()
    {
        if ((deltaUpdateTime += Clock.Delta) < updateTime)
            return;
        deltaUpdateTime = 0;
        UpdateList();
        SpawnNew();
    }

    private static void Adopt(MosterAiController monster)
    {
        monster.isAutoSpawn = true;
        monster.Enlist();
    }
}
