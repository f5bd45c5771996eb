namespace Knockabout.Content;

/// <summary>Two monsters that stride and two that hop.</summary>
public static class Monsters
{
    public static readonly Template MagmaBrute = MonsterKit.Make<MosterAiController>("Magma Brute", mass: 600,
        MonsterGraph.Of(MonsterClips.Smash, (3.2f, MonsterClips.Lumbering(BipedClips.Walking(0.66f)))), brute =>
    {
        brute.Hunts(speed: 3.2f, reach: 2.9f, every: 1.3f);
        brute.Hits(MaterialLevel.metal, damage: 160, pieces: 6, force: 36, radius: 2.2f);
        brute.Sounds("MonsterBellow", "MonsterSmash", pitch: 0.85f);
        brute.Looks(0xFF5A1E, MonsterFx.Quake, MonsterFx.Cinders);
        brute.Center.Owner.Child("Vents", new Vector3(0, 1.6f, -0.4f)).AddParticlesOnEnable(MonsterFx.VentSmoke);
    });

    public static readonly Template BogSnapper = MonsterKit.Make<MosterAiController>("Bog Snapper", mass: 320,
        MonsterGraph.Of(MonsterClips.Bite,
            (2.6f, MonsterClips.Lumbering(BipedClips.Walking(0.68f))), (5, MonsterClips.Lumbering(BipedClips.Running(0.76f)))),
        snapper =>
    {
        snapper.Hunts(speed: 5, reach: 2.8f, every: 1);
        snapper.Hits(MaterialLevel.brick, damage: 100, pieces: 3, force: 22, radius: 1.8f);
        snapper.Sounds("MonsterSnarl", "MonsterBite", pitch: 1);
        snapper.Looks(0x14401C, MonsterFx.Splash, MonsterFx.Slobber);
    });

    public static readonly Template Sporecap = MonsterKit.Make<SprunkisMonster>("Sporecap", mass: 120,
        MonsterGraph.Of(MonsterClips.Headbutt, (3.6f, MonsterClips.Hop(0.6f, height: 0.5f))), sporecap =>
    {
        sporecap.Hunts(speed: 3.6f, reach: 2.3f, every: 0.9f);
        sporecap.Hits(MaterialLevel.tree, damage: 45, pieces: 1, force: 14, radius: 1.8f);
        sporecap.Sounds("MonsterGibber", "MonsterPuff", pitch: 1.25f);
        sporecap.Looks(0x5A28A0, MonsterFx.SporeCloud, MonsterFx.Spores);
    });

    public static readonly Template GrimGourd = MonsterKit.Make<SprunkisMonster>("Grim Gourd", mass: 140,
        MonsterGraph.Of(MonsterClips.Rake, (5.5f, MonsterClips.Hop(0.7f, height: 0.85f))), gourd =>
    {
        gourd.Hunts(speed: 5.5f, reach: 2.5f, every: 0.8f);
        gourd.Hits(MaterialLevel.plaster, damage: 60, pieces: 2, force: 12, radius: 1.6f);
        gourd.Sounds("MonsterCackle", "MonsterRake", pitch: 1);
        gourd.Looks(0x501808, MonsterFx.Leaves, MonsterFx.Cinders);
    });

    /// <summary>Starts a map with one monster at the first lair, and brings another to any of them once it is gone.</summary>
    public static void Haunt(SceneObject scene, params Vector3[] lairs) =>
        scene.Child("Monster Spawner").Add<MonsterAutoSpawn>(spawner =>
        {
            spawner.Kinds = [MagmaBrute, BogSnapper];
            spawner.transforms = [.. lairs.Select(lair => spawner.Owner.Child("Lair", lair).Transform)];
            spawner.spawnedList = [MagmaBrute.Instantiate(lairs[0], parent: scene.Transform).Require<MosterAiController>()];
        });
}
