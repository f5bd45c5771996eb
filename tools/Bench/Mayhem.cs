namespace Knockabout.Bench;

/// <summary>
/// A fight on the City's square that does not die down: at a load of 1, twenty armed people, four monsters, four turrets,
/// and a rocket into a building every half second. Whoever falls is replaced, and lies there for a while.
/// </summary>
internal sealed class Mayhem
{
    private const float CorpseSeconds = 8;
    private const float RocketSpeed = 32;

    private static readonly Template[] Arms = [Guns.Rifle, Guns.Pistol, Guns.SubmachineGun, Guns.Shotgun];
    private static readonly Template[] Beasts = [Monsters.MagmaBrute, Monsters.BogSnapper, Monsters.Sporecap, Monsters.GrimGourd];
    private static readonly Template[] Machines = [Turrets.Gun, Turrets.Missile, Turrets.Rail, Turrets.Trebuchet];

    private readonly List<VoxelObject> buildings = Scenes.Find<LoadVoxelSceneHelper>()!.voxelObjects;
    private readonly List<Post> posts = [];
    private readonly float rocketInterval;
    private readonly int voxelsAtFirst;
    private float nextRocket = Clock.Time;
    private int arrivals;
    private int turn;

    public Mayhem(float load)
    {
        rocketInterval = 0.5f / load;
        voxelsAtFirst = VoxelsStanding;
        AddPosts(20 * load, DropPerson, person => person.Require<RagdollDrag>().isAlive);
        AddPosts(4 * load, index => Drop(Beasts, index), monster => monster.Get<Monster>() is { IsAlive: true });
        AddPosts(4 * load, index => Drop(Machines, index), turret => turret.Require<TurretAICtrl>() is { IsAlive: true } mind
            && !mind.OutRotation());
    }

    public int Replacements => arrivals - posts.Count;

    public int Rockets { get; private set; }

    public int VoxelsDestroyed => voxelsAtFirst - VoxelsStanding;

    private int VoxelsStanding => buildings.Sum(building => building.IsLive() ? building.GetVoxelCount() : 0);

    /// <summary>Call it before each frame. It looks after one post each time, as a player drops one thing at a time.</summary>
    public void Sustain()
    {
        var health = CameraFreelookController.Instance.HealthManager;
        health.currentHealth = int.MaxValue;
        Fill(posts[turn++ % posts.Count]);
        if (Clock.Time >= nextRocket && TryFireRocket())
            nextRocket += rocketInterval;
    }

    private static SceneObject Drop(IReadOnlyList<Template> kinds, int index) =>
        kinds[index % kinds.Count].Instantiate(new Vector3(Rng.Range(-8f, 8f), 1, Rng.Range(-18f, 16f)));

    private static SceneObject DropPerson(int index)
    {
        var person = Drop(People.All, index);
        SpawnObjectManager.Instance.SpawnedCharacters.RemoveAll(character => !character.IsLive());
        SpawnObjectManager.Instance.SpawnedCharacters.Add(person);
        var gun = Arms[index % Arms.Length].Instantiate(person.Transform.Position);
        person.Require<TPSWeaponeController>().AttachWeapone(gun.Require<WeaponController>());
        person.Require<RagdollDrag>().Died += () => gun.IfLive()?.Destroy(CorpseSeconds);
        return person;
    }

    private void AddPosts(float count, Func<int, SceneObject> drop, Func<SceneObject, bool> isFit) =>
        posts.AddRange(Enumerable.Range(0, (int)count).Select(index => new Post(() => drop(index), isFit)));

    private void Fill(Post post)
    {
        if (post.Holder.IsLive() && post.IsFit(post.Holder))
            return;
        post.Holder.IfLive()?.Destroy(CorpseSeconds);
        post.Holder = post.Drop();
        arrivals++;
    }

    /// <summary>Fires only along a line that ends on a building; with none found, the next frame tries another.</summary>
    private bool TryFireRocket()
    {
        if (Rng.Pick(buildings).IfLive()?.meshFiler is not { } building)
            return false;
        var bounds = building.WorldBounds;
        var target = bounds.Center + Rng.InsideUnitSphere() * bounds.Size / 2;
        var way = Rotations.Euler(15, Rng.Range(0f, 360f), 0) * Vector3.Forward;
        var from = target - way * 15;
        if (!Physics.Raycast(from, way, out var hit, 15) || hit.Collider.GetInParent<VoxelObject>() is not { isBuilding: true })
            return false;
        Shots.Rocket.Instantiate(from, Rotations.Look(way)).Require<RigidBody>().Velocity = way * RocketSpeed;
        Rockets++;
        return true;
    }

    private sealed record Post(Func<SceneObject> Drop, Func<SceneObject, bool> IsFit)
    {
        public SceneObject? Holder { get; set; }
    }
}
