/*
 * Watches the farm's animals until each has shown that it moves, then lifts and shoots a spawned
 * pig, and in the arena takes weapons from showcases and pickups. MeetAnimals and TakePickups
 * start their own maps, so neither relies on what the other left behind. Held is the common test
 * of what the player has in hand, and IsWayClear keeps the walks to pickups that nothing solid
 * blocks.
 */
namespace Knockabout.Playtest;

// The farm's animals, and the arena's pickups.
internal sealed partial class Creatures
{
    private static WeaponController? Held => FreeLookWeaponController.Instance.currentWeapone;

    private static void MeetAnimals(Player player)
    {
        player.Start(nameof(Map.Farm)).Shot("farm");
        WatchEveryAnimal(player);

        player.PickUp(player.Face(180).Spawn("Physics Gun", metresAhead: 2));
        var rifle = player.Face(150).Spawn("Rifle", metresAhead: 2);
        var pig = player.Face(180).Spawn("Pig", metresAhead: 5).Require<AnimalCtrl>();
        player.Wait(0.6f).AimAt(pig.Owner).Down(Key.F).Wait(0.3f).Face(180, 20).Wait(1).Shot("pig-lifted");
        // Off the ground is not enough: the pig's own control must also be switched off while it
        // is carried.
        Expect(pig.Transform.Position.Y > 1 && !pig._animalAIController._activeAI);

        player.Up(Key.F).PickUp(rifle).Down(Key.F);
        // The trigger stays down throughout, and only the aim is renewed: at most 30 times 0.4 s,
        // or 12 s of fire.
        for (var burst = 0; burst < 30 && pig._isAlive; burst++)
            player.AimAt(pig.Owner).Wait(0.4f);
        player.Up(Key.F).Shot("pig-hit");
        Expect(IsWounded(pig.Owner) && !pig._isAlive, "the pig to be shot dead");
    }

    private static void TakePickups(Player player)
    {
        player.Start(nameof(Map.Battle)).Wait(0.5f).Shot("pickups");
        var showcases = Scenes.FindAll<RewardPickupItem>().ToList();
        // Single throws unless the arena has exactly one showcase of each kind.
        var (free, paid) = (showcases.Single(showcase => !showcase.isReward), showcases.Single(showcase => showcase.isReward));

        player.AimAt(free.Owner).Tap(free.Owner).Until(() => Held?.Owner.Template == Guns.Rifle);
        // The free showcase outlives the taking of its weapon, whereas the paid one below must be
        // gone.
        Expect(free.IsLive());

        // Read before the walk, because the showcase no longer exists when the weapon is compared
        // with it.
        var prize = paid.PickupItem;
        player.WalkTo(paid.Transform.Position, within: 3.5f).AimAt(paid.Owner).Shot("showcase");
        player.Down(Key.W).UntilSeen("Rewarded ad").Up(Key.W).WatchAd().UntilSeen("Reward success");
        Expect(Held?.Owner.Template == prize && !paid.IsLive());

        var pickup = Scenes.Find<PickupObjectSpawner>()!.pickupList
            .Where(item => !item.spawnObject.rewardObject && IsWayClear(player, item.holdTransform.Position))
            .MinBy(item => Vector3.Distance(item.Transform.Position, player.Eye.Position))!;
        player.WalkTo(pickup.Transform.Position, within: 3.5f).AimAt(pickup.Owner).Shot("pickup");
        player.WalkTo(pickup.Transform.Position, within: 0.7f).UntilSeen("Pickup Object!");
        player.Until(() => Held?.Owner.Template == pickup.spawnObject.spawnObject && !pickup.IsLive());
        PassPickupOn(player);
    }

    /// <summary>A person dropped onto a pickup leaves it alone: its item would be the player's, taken from the player's hands.</summary>
    private static void PassPickupOn(Player player)
    {
        var held = Held?.Owner;
        var pickup = Scenes.Find<PickupObjectSpawner>()!.pickupList
            .Where(item => item.IsLive() && !item.spawnObject.rewardObject && IsWayClear(player, item.holdTransform.Position))
            .MinBy(item => Vector3.Distance(item.Transform.Position, player.Eye.Position))!;
        var near = pickup.Transform.Position;
        // Three metres off on the player's own side, levelled so that eye height does not shorten
        // the distance; nearer, the player could take the pickup and spoil the test.
        player.WalkTo(near + (Vector3.Normalize((player.Eye.Position - near) with { Y = 0 }) * 3), within: 0.5f);
        var person = player.Spawn("Chef", near).Require<RagdollDrag>();
        player.Wait(1.5f).AimAt(pickup.Owner).Shot("passer-by-on-pickup");
        // Without this the next check would prove nothing, as a person who fell elsewhere leaves
        // the pickup alone too.
        Expect(Vector3.Distance(person.toDrag.Bones[0].Position with { Y = 0 }, near with { Y = 0 }) < 0.6f, "the person to stand on the pickup");
        Expect(pickup.IsLive() && Held?.Owner == held, "the pickup to wait for the player");
    }

    private static void WatchEveryAnimal(Player player)
    {
        var minds = Scenes.FindAll<AnimalAIController>().ToList();
        Expect(minds.DistinctBy(mind => mind.Owner.Name).Count() == AnimalsTab.Tab.Count(), "every kind on the farm");
        var starts = minds.ToDictionary(mind => mind, mind => mind.Transform.Position);
        player.Until(() =>
        {
            // An animal is struck off once it is over 1 m from its start and, if it flies, above 4
            // m, or else idle. One that has walked 3 m and is still walking stays on the list
            // until it rests.
            minds.RemoveAll(mind => Vector3.Distance(mind.Transform.Position, starts[mind]) > 1
                && (mind.IsFly ? mind.Transform.Position.Y > 4 : mind.TypeStateAnimal == TypeStateAnimal.Idle));
            return minds.Count == 0;
        }, seconds: 45, "every animal to travel and rest, or to fly");
        player.Face(50, -3).Shot("paddock");
    }

    private static bool IsWayClear(Player player, Vector3 place)
    {
        // The ray starts at the height of the place, not of the eye, so it runs level along the
        // path a body would take.
        var from = player.Eye.Position with { Y = place.Y };
        return !Physics.SphereCast(new Ray(from, place - from), 0.45f, out _, Vector3.Distance(from, place), Figures.Ground);
    }
}
