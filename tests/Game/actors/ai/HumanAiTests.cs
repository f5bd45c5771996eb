/*
 * Tests how people choose enemies, fight, stroll, and give way to the player, to possession and to
 * the spawner. Human places one person on a team, while Populate sets up a town whose spawner
 * creates them. SetBattle switches the battle on and off as the tests need it. Strolling is
 * recognised by an agent speed above 1.9, so the tests wait for that speed before they interfere
 * and again afterwards.
 */
namespace Knockabout.Tests;

public sealed class HumanAiTests : PeopleTest
{
    /// <summary>
    /// The range is exclusive: 9.9 is found and 10 is not. The last two rows are well within range
    /// and fail only for sharing the team or for being dead.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 2, true, true)]
    [InlineData(10, 2, true, false)]
    [InlineData(3, 1, true, false)]
    [InlineData(3, 2, false, false)]
    public void OnlyALivingEnemyWithinRangeIsATarget(float distance, int team, bool alive, bool isTarget)
    {
        var (seeker, other) = (Human(Vector3.Zero, team: 1), Human(Vector3.Right * distance, team));
        (seeker.enemyDetectDistace, other.ragdollFilter.isAlive) = (10, alive);
        // The player, 40 units away, is out of the range of 10 and cannot turn up in place of
        // null.
        Assert.Equal(isTarget ? other : null, seeker.FindTarget());
    }

    [Fact]
    public void ThePlayerIsATargetOnlyInPerson()
    {
        // The player is 2 away from the seeker and the puppet 6. Once the puppet is possessed, the
        // player no longer counts and the puppet is found instead.
        var (seeker, puppet) = (Human(PlayerStart + Vector3.Right * 2, team: 1), Human(PlayerStart + Vector3.Right * 8, team: 2));
        Assert.IsType<HealthManager>(seeker.FindTarget());
        GameManager.Instance.ActiveTPS(puppet.ragdollFilter);
        Assert.Equal(puppet, seeker.FindTarget());
    }

    [Fact]
    public void InBattleOneFetchesTheOnlyGunAndShootsTheOther()
    {
        var (near, far) = (Human(Vector3.Zero, team: 1), Human(new Vector3(0, 0, 6), team: 2));
        // About 1.4 from the near person and 5.1 from the far one, so the near one should get
        // there first.
        var gun = Guns.MachineGun.Instantiate(new Vector3(1, 0.3f, 1)).Require<GunController>();
        RunSeconds(2.1f);
        SetBattle(true);
        RunUntil(() => gun.holder is not null, seconds: 3);
        RunUntil(() => far.ragdollFilter.toDrag.IsFalling, seconds: 20);
        Assert.Equal((gun, null), (near.HeldWeapon, far.HeldWeapon));

        SetBattle(false);
        // No frame has run since the battle ended, so the state must change while the event is
        // being dispatched.
        Assert.IsType<HumanFreeState>(near.currentState);
        Assert.False(near.tpsWpControler.isAttack);
    }

    /// <summary>The first-person camera is in the player's head, which a passer-by's head would otherwise fill.</summary>
    [Fact]
    public void APasserByWalksRoundThePlayerAndNeverIntoTheirFace()
    {
        // The straight way to the destination would pass the player at no more than 0.2.
        var passerBy = Person(PlayerStart + new Vector3(0.2f, 0, 6));
        // With its own mind switched off, nothing but the destination given here directs the
        // agent.
        passerBy.Require<HumanAiController>().Enabled = false;
        var agent = passerBy.Require<NavigationAgent>();
        agent.Enabled = true;
        RunFrames(2);
        agent.SetDestination(PlayerStart + Vector3.Back * 6);
        var player = CameraFreelookController.Instance.Transform;

        // Min calls the lambda once per item, so this runs 600 frames, or ten seconds, and keeps
        // the closest approach.
        var nearest = Enumerable.Range(0, 600).Min(_ =>
        {
            RunFrames();
            return (passerBy.Transform.Position - player.Position).Flat().Length();
        });

        // The lower bound keeps the face clear; the upper one shows that the walker did come past
        // and took no wide detour.
        Assert.InRange(nearest, 0.8f, 2);
        Assert.InRange((passerBy.Transform.Position - (PlayerStart + Vector3.Back * 6)).Flat().Length(), 0, 0.5f);
    }

    [Fact]
    public void TownsfolkStrollOnAfterAFallAndAfterAPossession()
    {
        var human = Populate(1)[0];
        RunUntil(() => human.agent.Velocity.Length() > 1.9f, seconds: 20);
        Limb(human.ragdollFilter, "Body").AddForceToBody(Vector3.Forward, 10, 0.1f);
        RunUntil(() => human.ragdollFilter.toDrag.IsStanding);
        RunUntil(() => human.agent.Velocity.Length() > 1.9f, seconds: 20);

        GameManager.Instance.ActiveTPS(human.ragdollFilter);
        // A battle beginning during the possession must not switch the agent on again, or it would
        // compete with the player for the body.
        SetBattle(true);
        RunSeconds(1);
        Assert.False(human.agent.Enabled);
        SetBattle(false);
        GameManager.Instance.ActiveFps();
        RunUntil(() => human.agent.Velocity.Length() > 1.9f, seconds: 20);
    }

    [Fact]
    public void TheSpawnerClearsTheDeadAtOneCountAndReplacesThemAtTheNext()
    {
        var list = Populate(2);
        CharacterAutoSpawner.Instance.updateTime = 1;
        // Kept before the death, because the spawner may put someone else in this place of its
        // list.
        var victim = list[0].ragdollFilter;
        victim.CharatcerDeath();
        RunSeconds(1.1f);
        // One count has passed after 1.1 s: the body is gone and no replacement has come yet.
        Assert.Equal((false, 1), (victim.IsLive(), Scenes.FindAll<RagdollDrag>().Count));
        RunSeconds(3);
        Assert.Equal(2, Scenes.FindAll<RagdollDrag>().Count);
        Assert.All(list, human => Assert.IsType<HumanAutoState>(human.currentState));
    }

    [Fact]
    public void AFrozenStrollerStandsStillUntilABattleBegins()
    {
        var human = Populate(1)[0];
        RunUntil(() => human.agent.Velocity.Length() > 1.9f, seconds: 20);
        var foot = Bone(human.ragdollFilter, "LeftFoot");
        foot.Require<RagdollDrag.Dragger>().Freeze();
        // The joint is compared to within 0.001, so even a slight slide of the foot would fail.
        var frozen = foot.Joint.Position;
        RunSeconds(3);
        AssertNear(frozen, foot.Joint.Position);

        SetBattle(true);
        RunUntil(() => human.agent.Velocity.Length() > 1.9f, seconds: 20);
        Assert.True(human.ragdollFilter.Animator.Enabled);
    }

    [Fact]
    public void AnUpdateOfTheSurfaceTakesInANewObstacleAtOnce()
    {
        var human = Human(Vector3.Zero, team: 1);
        var place = Vector3.Forward * 8;
        Assert.True(human.IsValidDestinatin(place));

        // The cube reaches from Z = 4 to 12, well around the place that was valid a moment ago.
        Block(place, new Vector3(8));
        var updater = new SceneObject("Updater").Add<NavMeshSurfaceUpdater>();
        updater.meshSurface = Scenes.Find<NavigationSurface>();
        updater.UpdateSurfaceMesh();
        RunFrames(3);
        Assert.False(human.IsValidDestinatin(place));
    }

    private static void SetBattle(bool on)
    {
        // The flag is set before the event goes out, so a listener that reads it finds the new
        // value.
        GameManager.Instance.isBattle = on;
        EventDispatcher<EventData>.DispatchEvent(GameManager.BATTLE_CHANGE, new EventData(flag: on));
    }

    private List<HumanAiController> Populate(int count)
    {
        new Template("Town", town => People.Populate(town, count, new(-20, 0, 0), new(20, 0, 0), new(0, 0, 20))).Instantiate();
        // The spawner gets two frames to create its people before its list is handed out.
        RunFrames(2);
        return CharacterAutoSpawner.Instance.spawnedList;
    }

    private HumanAiController Human(Vector3 position, int team)
    {
        var human = Person(position).Require<HumanAiController>();
        // Person has already run a frame by now, so the mind spends that frame on its default
        // team.
        human.TeamIndex = team;
        return human;
    }
}
