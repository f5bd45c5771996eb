/*
 * Follows people through being watched, thrown, controlled, armed and set against each other,
 * until the player is shot and respawns. Play loads the map three times: for the passer-by, for
 * the one officer who is both thrown and then controlled, and for the fight. DieAndRespawn needs
 * the map as Fight leaves it, since it looks there for armed people to walk up to. If none is
 * near, Reinforce supplies a gun and somebody to use it. Positions come from Start and Square, and
 * distances are measured from the camera.
 */
namespace Knockabout.Playtest;

/// <summary>Throws a person, fights as one, lets six of them fight it out, and dies in the crossfire.</summary>
internal sealed class Battle : Playthrough
{
    // Ten in all, as the map keeps only the ten newest things that were dropped.
    private static readonly string[] Fighters = ["Builder", "Chef", "Farmer", "Granny", "Officer", "Skater"];
    /// <summary>
    /// Four guns for six people, so some go without; Fight asks for no more than three guns to be
    /// in somebody's hands.
    /// </summary>
    private static readonly string[] Arms = ["Rifle", "Machine Gun", "Minigun", "Submachine Gun"];
    private static readonly Vector3 Square = new(0, 0, -5);
    private static readonly Vector3 Start = new(0, 0, -14);

    protected override string Scene => nameof(Map.City);

    /// <summary>
    /// Looked up at each use, because a restart of the map brings a new controller.
    /// </summary>
    private static HealthManager Health => CameraFreelookController.Instance.HealthManager;

    protected override void Play(Player player)
    {
        WatchAPasserBy(player.Wait(1.5f));
        player.Start(Scene).Wait(1.5f);
        var hero = player.Spawn("Officer", metresAhead: 4).Require<RagdollDrag>();
        Throw(player, hero);
        Possess(player, hero);
        Fight(player.Start(Scene).Wait(1.5f));
        DieAndRespawn(player);
    }

    private static void Throw(Player player, RagdollDrag person)
    {
        // Aiming comes first, as OnScreen fails for a point outside the view. The drag then begins
        // on the bone itself.
        var start = player.Wait(1).AimAt(person.Owner).OnScreen(person.toDrag.Bones[1].Position);
        var stood = person.Transform.Position;
        player.MoveMouse(start).Down(Key.MouseLeft).Wait(0.2f);
        player.SlideMouse(start + new Vector2(-200, 200), 0.6f).Wait(0.4f).Shot("carried");
        Expect(person.dragging && person.toDrag.Bones[0].Position.Y > 1.3f, "the person to hang in the air");
        // The button is let go at the end of a quick slide, 350 pixels across in 0.3 s, so the
        // person is thrown and not merely dropped.
        player.SlideMouse(start + new Vector2(150, 280), 0.3f).Up(Key.MouseLeft);
        player.Sequence("falling", pictures: 6, everySeconds: 0.12f);
        player.Until(() => !person.toDrag.IsFalling, seconds: 8).AimAt(person.Owner).Sequence("getting-up", 6, 0.25f);
        player.Until(() => person.toDrag.IsStanding);
        Expect(Vector3.Distance(stood, person.Transform.Position) > 2, "the person to have been thrown");
    }

    /// <summary>Goes up to the nearest of the townsfolk and follows them as they stroll, to show their gait.</summary>
    private static void WatchAPasserBy(Player player)
    {
        var walker = Scenes.FindAll<NavigationAgent>().MinBy(agent => Distance(player, agent))!;
        player.WalkTo(walker.Transform.Position, within: 7);
        // A townsperson may be standing still at first, and the walk can only be shown once they
        // move.
        player.Until(() => walker.Velocity.Length() > 0.5f, seconds: 10);
        var stepsFrom = walker.Transform.Position;
        // Aims anew for each picture, because the walker would otherwise leave the middle of the
        // view.
        for (var picture = 1; picture <= 6; picture++)
            player.AimAt(walker.Transform.Position + Vector3.Up).Wait(0.12f).Shot($"walking-{picture}");
        Expect(Vector3.Distance(stepsFrom, walker.Transform.Position) > 0.3f, "a passer-by to walk on");
    }

    private static void Possess(Player player, RagdollDrag hero)
    {
        var rifle = player.Face(0).Spawn("Rifle", metresAhead: 7).Require<GunController>();
        var victim = player.Spawn("Chef", Square + Vector3.Left * 3).Require<RagdollDrag>();
        player.WalkTo(hero.Transform.Position, within: 4).Use(hero.Owner, "Take control").Wait(0.6f);
        Expect(GameManager.Instance.controlMode == ControlMode.TPS && hero.isControlling);

        player.WalkTo(rifle.Transform.Position, within: 7).Shot("possessed").PickUp(rifle.Owner);
        player.Hold(Key.Space, 0.25f).Shot("jump");
        // Checked straight after the jump key is let go, while the person is still up, and with
        // the rifle already in their hand.
        Expect(hero.Transform.Position.Y > 0.7f && rifle.holder == hero.m_tpsweaponeController);

        // Aims a second time with the trigger held, to make up for any shift of the view or the
        // victim since the first.
        player.Wait(1).AimAt(victim.Owner).Down(Key.F).AimAt(victim.Owner).Sequence("aiming", pictures: 4, everySeconds: 0.1f);
        player.Until(() => victim.toDrag.IsFalling).Shot("shooting").Up(Key.F);
        Expect(rifle.currentArmor < rifle.maxArmor);
        player.Wait(0.3f).Press(Key.X).Wait(0.6f);
        // Giving up control must return the player to the first-person view without making the
        // person drop the rifle.
        Expect(GameManager.Instance.controlMode == ControlMode.FPS && !hero.isControlling && rifle.holder is not null);
    }

    private static void Fight(Player player)
    {
        // ToList makes the drops happen now and once; left lazy, each later look at the list would
        // drop everybody again. Six people over 80 degrees stand about 13 degrees apart, from -33
        // to 33, at 10 m.
        var people = Fighters
            .Select((name, i) => SpawnNear(player, name, InAnArc(i, Fighters.Length, 10)).Require<RagdollDrag>()).ToList();
        // The guns lie 3 m nearer than the people, at headings -30, -10, 10 and 30, so they are
        // between the player and the crowd.
        var guns = Arms.Select((name, i) => SpawnNear(player, name, InAnArc(i, Arms.Length, 7)).Require<GunController>()).ToList();
        player.WalkTo(Start).AimAt(Square + Vector3.Up).Shot("line-up").Press(Key.T);

        // Ninety seconds of game time for the whole fight. The two waits below can use up 30 each,
        // which leaves about 30 or more for the first death.
        var deadline = player.SecondsPlayed + 90;
        player.Until(() => guns.Count(gun => gun.holder is not null) >= 3, seconds: 30);
        player.Until(() => people.Exists(person => person.toDrag.IsFalling), seconds: 30).Shot("battle");
        player.Until(() => people.Exists(person => !person.isAlive), deadline - player.SecondsPlayed).Shot("first-death");
    }

    private static void DieAndRespawn(Player player)
    {
        // Keeps stepping in front of whoever still has something to shoot with.
        for (var tries = 0; Health.isAlive; tries++)
        {
            // Bounds the loop, which would otherwise run for ever if nobody managed to kill the
            // player.
            Expect(tries < 100, "the player to be shot dead");
            if (NearestGunman(player) is { } gunman)
                StepToward(player, gunman);
            else
                Reinforce(player);
        }

        player.Wait(1).Shot("dead").Click("Respawn").WatchAd();
        player.Until(() => Health.currentHealth == Health.maxHealth, seconds: 15).UntilGone("Respawn").Shot("respawned");
    }

    private static void StepToward(Player player, HumanAiController gunman)
    {
        player.AimAt(gunman.Transform.Position + Vector3.Up * 1.5f);
        // Within 3 m there is no walking on, so the player stays in front of the gun instead of
        // running past it.
        player.Hold(Key.W, Distance(player, gunman) > 3 ? 0.5f : 0).Wait(0.5f);
    }

    /// <summary>Turns to where nobody stands in the way of a click, and drops a gun and a gunman there.</summary>
    private static void Reinforce(Player player)
    {
        // Tries headings 0, 45 and so on to 315 and takes the first clear one, or 0 if all are
        // blocked.
        var clear = Enumerable.Range(0, 8).Select(i => i * 45f).Where(heading => IsClear(player, heading, metres: 5));
        player.Face(clear.DefaultIfEmpty(0).First()).Spawn("Minigun", metresAhead: 5);
        player.Spawn("Builder", metresAhead: 3);
        // Time for the newcomer to take the gun before NearestGunman looks for an armed person
        // again.
        player.Wait(4);
    }

    private static bool IsClear(Player player, float heading, float metres)
    {
        var eye = player.Eye.Position;
        var ground = (eye + (Rotations.Yaw(heading) * Vector3.Forward * metres)).Flat();
        // Only an interactive thing blocks, as the click would open its menu; walls and ground do
        // not count. The line ends 5 cm above the ground, so as not to end in it.
        return !Physics.Linecast(eye, ground + (Vector3.Up * 0.05f), out var hit) || hit.Collider.GetInParent<InteractionObject>() is null;
    }

    // Nobody shoots at their own side, which the player shares with one person in a hundred.
    private static HumanAiController? NearestGunman(Player player) => Scenes.FindAll<HumanAiController>()
        .Where(human => human.HeldWeapon is GunController { IsArmorReady: true } && Distance(player, human) < 15)
        .Where(human => human.TeamIndex != Health.TeamIndex)
        .MinBy(human => Distance(player, human));

    /// <summary>
    /// Measured from the eye, so the height of the camera counts towards the limits of 3 and 15 m.
    /// </summary>
    private static float Distance(Player player, Component other) =>
        Vector3.Distance(player.Eye.Position, other.Transform.Position);

    /// <summary>Fanned out in front of the player's start, so that nobody stands before another.</summary>
    private static Vector3 InAnArc(int index, int count, float radius) =>
        Start + (Rotations.Yaw(((index + 0.5f) * 80 / count) - 40) * Vector3.Forward * radius);

    /// <summary>A drop reaches only a few metres, so the player walks up to where it goes.</summary>
    private static SceneObject SpawnNear(Player player, string name, Vector3 place) =>
        player.WalkTo(place, within: 3.5f).Spawn(name, place);
}
