/*
 * Runs monsters against the player, bystanders and each other, and judges them by their state, the
 * health they take, the sounds heard and the voxels lost. The tests advance simulated time until a
 * condition holds or a span has passed, so their order of waiting and checking is part of what
 * they prove. Tests fed by Names repeat for each entry of the monsters tab. Risen and Dummy come
 * from the base class and supply a monster that is already on its feet.
 */
namespace Knockabout.Tests;

public sealed class MonsterAiTests : MonsterTest
{
    /// <summary>
    /// The rows come from the tab itself, so a monster added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. MonstersTab.Tab.Select(item => item.Name)];

    /// <summary>
    /// Looked up on each access, so it follows whichever controller is the current instance.
    /// </summary>
    private static HealthManager Player => CameraFreelookController.Instance.HealthManager;

    [Theory]
    [MemberData(nameof(Names))]
    public void AMonsterGetsUpHuntsThePlayerAndStrikesInItsRhythm(string name)
    {
        var monster = SpawnCatalog.Named(name).spawnObject.Instantiate(PlayerStart + new Vector3(0, 1, 7)).Require<Monster>();
        RunSeconds(0.3f);
        Assert.True(monster.isFalling && monster.ragdoll.IsFalling);

        RunUntil(() => monster.currentState is MonsterAttackState { targetReached: true });
        // Counted from reaching the target, no blow may land until 0.1 s before one attack
        // duration is over, and exactly one by 0.1 s before the second is. With a duration of 2 s,
        // that is none by 1.9 s and one by 3.9 s.
        RunSeconds(monster.monsterAttackDuration - 0.1f);
        Assert.Equal(Player.maxHealth, Player.currentHealth);
        RunSeconds(monster.monsterAttackDuration);

        Assert.Equal(Player.maxHealth - monster.damage, Player.currentHealth);
        Assert.Equal(1, Audio.TimesHeard(monster.attackSfx!.Name));
        Assert.Equal(monster is SprunkisMonster, Audio.TimesHeard("MonsterHop") > 0);
        RunUntil(() => Player.currentHealth == Player.maxHealth - 2 * monster.damage, seconds: 2);
        Assert.IsType(monster is SprunkisMonster ? typeof(AttackSprunkis) : typeof(AttackMonster), monster.currentState);
        // Its blows must not chip its own body.
        Assert.Equal(0, VoxelsLost(monster));
    }

    [Fact]
    public void AMonsterKeepsAfterPreyThatMovesOnOrThatItIsPutAwayFrom()
    {
        var monster = Risen(Monsters.MagmaBrute, PlayerStart + new Vector3(0, 0, 7));
        RunUntil(() => monster.currentState is MonsterAttackState { targetReached: true });
        var player = CameraFreelookController.Instance.Transform;
        // Two nudges of 0.3 m and then moves of 6 m and 5 m: after short and long steps alike the
        // monster has to end up within reach and attacking.
        foreach (var step in (Vector3[])[new(0.3f, 0, 0), new(0.3f, 0, 0), new(6, 0, 0), new(0, 0, -5)])
        {
            player.Position += step;
            RunUntil(IsAtThePlayer);
        }

        // The prey stands still while the monster is taken from it, and then steps aside while the monster is on its way.
        monster.Transform.Position = player.Position + new Vector3(0, 0, 8);
        RunSeconds(0.2f);
        player.Position += new Vector3(4, 0, 0);
        // A goal left at the old spot would be 4 m off, far outside the 0.5 m allowed, so this
        // passes only if the route is renewed while the monster walks.
        RunUntil(() => monster.agent.Destination is { } goal && Vector3.Distance(goal, player.Position) < 0.5f, seconds: 0.5f);
        RunUntil(IsAtThePlayer);
        RunUntil(() => Player.currentHealth < Player.maxHealth, seconds: 3);

        bool IsAtThePlayer() => Vector3.Distance(monster.Transform.Position, player.Position) < monster.m_attackDistance
            && monster.currentState is MonsterAttackState { targetReached: true };
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AMonsterStrikesThePlayerWithoutLiftingItOntoItself(string name)
    {
        SpawnCatalog.Named(name).spawnObject.Instantiate(PlayerStart + new Vector3(0, 0, 5));
        var player = CameraFreelookController.Instance.Transform;
        for (var frame = 0; frame < 900; frame++)
        {
            RunFrames();
            // Checked after each step because a brief lift could be over again by the end of the
            // run.
            Assert.True(player.Position.Y < 0.3f, $"Lifted to {player.Position.Y} in frame {frame}.");
        }

        // Without a blow landed, the height check would prove nothing about striking.
        Assert.True(Player.currentHealth < Player.maxHealth);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AMonsterGetsUpHoweverItIsKnockedOver(string name)
    {
        var monster = Risen(SpawnCatalog.Named(name).spawnObject);
        foreach (var way in (Vector3[])[Vector3.Back, Vector3.Forward, Vector3.Left])
        {
            monster.ragdoll.Fall();
            // The push is turned by the monster's rotation, so it goes towards its own back, front
            // or left, whichever way it faces after getting up last time.
            monster.ragdoll.Bones[1].Push(monster.Transform.Rotation * way * 25, 0.1f, ForceMode.VelocityChange);
            RunFrames(2);
            Assert.True(monster.isFalling);
            // Standing is not enough: the agent must also be back on its surface, which it needs
            // to walk on.
            RunUntil(() => monster.ragdoll.IsStanding && monster.agent.IsOnSurface);
        }
    }

    [Fact]
    public void ABlowThrowsAPersonAwayAndBreaksWhatStandsBeside()
    {
        var monster = Dummy(Vector3.Zero);
        var person = Person(new Vector3(0, 0, 2.6f));
        var crate = Props.Crate.Instantiate(new Vector3(2.2f, 0, 2)).Require<InteractiveCollider>();
        RunSeconds(0.5f);

        // Called directly on a dummy, whose plain state starts no attacks, so this single blow has
        // to account for both the crate and the person.
        monster.Attack();
        RunSeconds(0.2f);
        // The crate may be gone altogether, so that is asked first and its voxels are counted only
        // while it exists.
        Assert.True(!crate.IsLive() || VoxelsLost(crate) > 0);
        RunSeconds(1);

        Assert.False(person.isAlive);
        Assert.InRange(person.Transform.Position.Z, 4, 20);
    }

    [Fact]
    public void MonstersIgnoreEachOtherAndWanderOnAfterAKill()
    {
        var monster = Risen(Monsters.BogSnapper);
        Dummy(new Vector3(-5, 0, 0), Monsters.Sporecap);
        Assert.Null(monster.FindTarget());

        // Placed from the monster's present position, since it was free to move while the dummy
        // was getting up.
        var person = Person(monster.Transform.Position + Vector3.Right * 6);
        RunUntil(() => !person.isAlive);
        var scene = monster.Transform.Position;

        RunUntil(() => Vector3.Distance(scene, monster.Transform.Position) > 3, seconds: 20);
        Assert.IsType<IdleMonster>(monster.currentState);
    }

    [Fact]
    public void AMonsterThatLosesALimbDiesOnceAndIsClearedAway()
    {
        var monster = Risen(Monsters.GrimGourd);
        // The owner is kept because death takes the actor component off the body, while the body
        // itself lies there for a while.
        var (body, deaths) = (monster.Owner, 0);
        monster.OnMonsterDeath += () => deaths++;
        var head = monster.Transform.Find("Head Voxels")!.Owner.Require<VoxelObject>();

        head.AddDestruction(100, head.Transform.Position, Vector3.Up, 5);
        RunUntil(() => !monster.IsAlive);
        // A second call on a dead monster must not raise the event again.
        monster.Death();
        RunSeconds(9.5f);

        Assert.Equal(1, deaths);
        Assert.True(body.Require<RagdollAnimator>().IsFalling);
        Assert.Null(body.Get<Actor>());
        // The body is still there 9.5 s after the death and must be gone a second later.
        RunSeconds(1);
        Assert.False(body.IsLive());
    }

    [Fact]
    public void TheSpawnerReplacesItsMonsterAtTheCheckAfterTheOneThatClearsTheBody()
    {
        var scene = new SceneObject("Lairs");
        Monsters.Haunt(scene, new Vector3(0, 0, 60));
        var spawner = scene.GetInChildren<MonsterAutoSpawn>()!;
        var first = spawner.spawnedList.Single();

        Check();
        Assert.Same(first, spawner.spawnedList.Single());
        first.Death();
        // This check removes the dead body but leaves its entry in the list. Only the next one
        // puts a new monster in its place.
        Check();
        Assert.False(first.Owner.IsLive());
        Assert.Same(first, spawner.spawnedList.Single());
        Check();

        var next = spawner.spawnedList.Single();
        Assert.True(next != first && next.isAutoSpawn);
        Assert.Single(SpawnObjectManager.Instance.SpawnedCharacters, next.Owner);

        void Check()
        {
            // Makes the check due at once instead of waiting out updateTime.
            spawner.deltaUpdateTime = spawner.updateTime;
            RunFrames(3);
        }
    }
}
