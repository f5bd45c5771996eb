/*
 * Tries the weapons of the gun and melee tabs on a list of targets and expects each to leave its
 * kind of trace: lost voxels, paint, or a lift off the ground. The theory takes one weapon, then
 * for each target Face builds a lane with the player at the right distance, and Affects holds the
 * trigger until something changes or patience runs out. Affects also removes the target, so one
 * weapon and one player serve all the lanes in turn. A separate test covers the push of a blast on
 * an animal.
 */
using Shardmere;

namespace Knockabout.Tests;

/// <summary>Every weapon in the player's hands, against one target of every kind.</summary>
public class TargetTests : CombatTest
{
    private const float LaneWidth = 22;

    // A monster's limb, or masonry, gives way to fewer than one hit in five.
    private const float PatienceSeconds = 30;

    /// <summary>The mark is a point of the target's own that is brought into the line of sight.</summary>
    private static readonly (string Kind, Template Template, Vector3 Mark)[] Targets =
    [
        ("person", People.Chef, new(0, 1, 0)),
        ("animal", Animals.Cow, new(0.15f, 0.95f, 0)),
        ("monster", Monsters.MagmaBrute, new(0, 1.6f, 0)),
        ("turret", Turrets.Gun, new(0, 1.4f, 0)),
        ("titan", Titans.Siege, new(1.2f, 1.6f, 0)),
        ("vehicle", Vehicles.Car, new(0, 0.7f, 0)),
        ("prop", Props.Piano, new(0, 0.7f, 0)),
        ("house", new("Cafe", root => Voxels.Building(root, "Cafe", MaterialLevel.plaster)), new(1, 1.6f, 0)),
        ("castle", new("Castle", root => Carvables.Place(root, "CastleWall", Vector3.Zero)), new(0, 1.6f, 0)),
    ];

    /// <summary>What a weapon leaves as it is: what is too hard for it, or cannot be lifted.</summary>
    private static readonly Dictionary<Template, string[]> Proof = new()
    {
        [Guns.Flamethrower] = ["turret", "titan", "vehicle"],
        [Guns.IceGun] = ["turret", "vehicle"],
        [Guns.BubbleGun] = ["turret", "vehicle"],
        [Guns.RainbowGun] = ["turret", "vehicle"],
        [MeleeWeapons.Chainsaw] = ["turret", "vehicle"],
        [RayGuns.PhysicsGun] = ["titan", "house", "castle"],
    };

    /// <summary>
    /// Names come straight from the two catalogue tabs, so a weapon added there is tested without a
    /// change here. A new one that cannot affect some kind of target needs an entry in Proof.
    /// </summary>
    public static TheoryData<string> HandWeapons => [.. GunsTab.Tab.Concat(MeleeTab.Tab).Select(item => item.Name)];

    private static Transform Player => CameraFreelookController.Instance.Transform;

    [Theory]
    [MemberData(nameof(HandWeapons))]
    public void AWeaponCarvesPaintsOrLiftsEveryKindOfTarget(string name)
    {
        var template = SpawnCatalog.Named(name).spawnObject;
        // The manager is added before any target is built, since the castle is placed through
        // Carvables.
        Carvables.AddManager(new SceneObject("Carving"));
        var weapon = Take<WeaponController>(template);

        // The player stays wherever the test puts them.
        CameraFreelookController.Instance.Enabled = false;

        // A weapon without an entry in Proof gets an empty list and is tried on every kind. Guns
        // stand 4.5 metres from the surface, anything else two.
        var (proof, metres) = (Proof.GetValueOrDefault(template, []), weapon is GunController ? 4.5f : 2);
        foreach (var (lane, (kind, target, mark)) in Targets.Index())
        {
            if (!proof.Contains(kind))
                Assert.True(Affects(weapon, Face(target, mark, lane, metres)), $"The {kind} is untouched.");
        }
    }

    [Fact]
    public void ABlastBowlsAnAnimalOver()
    {
        var pig = Animals.Pig.Instantiate(new Vector3(30, 0, 0)).Require<AnimalCtrl>();
        RunSeconds(0.5f);

        WeaponEffects.Blast.Instantiate(new Vector3(28, 0, 0));
        RunSeconds(1);

        // The blast is two metres to the left of the pig, which starts at X = 30, so it must be
        // thrown a further two metres to the right and be falling.
        Assert.True(pig.ragdoll.IsFalling && pig.Transform.Position.X > 32, $"{pig.Transform.Position}");
    }

    /// <summary>
    /// Adds the voxels of DynamicVoxelObj children to those VoxelsOf counts, so that one number can
    /// be compared whichever kind the target is made of.
    /// </summary>
    private static int VoxelsLeftOf(SceneObject target) =>
        VoxelsOf(target) + target.GetAllInChildren<DynamicVoxelObj>().Sum(voxels => voxels.ActiveVoxelCount);

    /// <summary>
    /// One vertex in exactly the paint colour is enough. The colour is turned into bytes first to
    /// match the form the mesh stores.
    /// </summary>
    private static bool IsPainted(SceneObject target) =>
        target.GetAllInChildren<MeshRenderer>().Exists(look => look.Mesh.Colors.Contains(RayFx.Paint.ToBytes()));

    /// <summary>Stands a target that keeps still on a plinth, and the player that many metres before its surface.</summary>
    private SceneObject Face(Template template, Vector3 mark, int lane, float metres)
    {
        // Lanes are spread evenly about X = 0: with nine targets the integer division gives 4, so
        // lane 0 is at -88 and lane 8 at 88.
        var eye = new Vector3((lane - Targets.Length / 2) * LaneWidth, PlayerBody.EyeHeight, 0);
        // Subtracting the mark puts that point of the target level with the eye and straight
        // ahead, twenty metres away. The plinth's box is centred one metre down and two high, so
        // its top is exactly at the foot.
        var foot = eye - mark + Vector3.Forward * 20;
        var plinth = new SceneObject("Plinth") { Tag = Tags.Ground, Layer = Layers.Ground, Transform = { Position = foot } };
        plinth.Add<BoxCollider>(box => (box.Center, box.Size) = (Vector3.Down, new Vector3(3, 2, 5)));
        Player.Position = eye.Flat();
        var target = template.Instantiate(foot, Quaternion.Identity);
        target.Get<CharacterAiController>()?.Enabled = false;
        // Time to settle before the surface is measured; a titan with an arrival needs three
        // seconds. An animal's control is stopped only afterwards.
        RunSeconds(target.Get<TitanArrival>() is null ? 0.6f : 3);
        target.Get<AnimalAIController>()?.DeactiveAI();

        // The ray starts a metre ahead of the eye and finds the real surface, because the targets
        // differ in depth. The player then moves to the wanted distance from that point.
        Assert.True(Physics.Raycast(eye + Vector3.Forward, Vector3.Forward, out var surface, 30, Blasts.Targets));
        Player.Position = surface.Point.Flat() + Vector3.Back * metres;
        RunSeconds(0.3f);
        return target;
    }

    private bool Affects(WeaponController weapon, SceneObject target)
    {
        var (voxels, height) = (VoxelsLeftOf(target), target.Transform.Position.Y);
        var isAffected = false;
        weapon.SetAttack();
        for (var waited = 0f; !isAffected && waited < PatienceSeconds; waited += 0.1f)
        {
            RunSeconds(0.1f);
            // Once the physics gun has hold, the player rises 0.6 metres every tenth of a second
            // and the target has to come along by more than one metre.
            if (weapon is PhysicsGun { isAcive: true })
                Player.Position += Vector3.Up * 0.6f;
            isAffected = weapon switch
            {
                PhysicsGun => target.Transform.Position.Y > height + 1,
                SprayColorGun => IsPainted(target),
                _ => !target.IsLive() || VoxelsLeftOf(target) < voxels,
            };
        }

        // The trigger is released before the target goes, so the next lane starts with the weapon
        // at rest. The target may already have been destroyed by the attack, hence IfLive.
        weapon.SetUnAttack();
        target.IfLive()?.Destroy();
        return isAffected;
    }
}
