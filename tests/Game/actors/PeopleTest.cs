/*
 * Loads a bare scene and provides the helpers with which the derived tests place people and reach
 * their bones and limbs. The constructor loads the scene and runs three frames before a derived
 * constructor or test body starts, so the managers can be used from there on.
 */
namespace Knockabout.Tests;

/// <summary>A flat map with the player and all of the managers. The player stands well away from the origin.</summary>
public abstract class PeopleTest : EngineTest
{
    protected static readonly Vector3 PlayerStart = new(0, 0, -40);

    protected PeopleTest()
        : base(new RuntimeOptions { Scenes = [new("Field", Field)] })
    {
        Scenes.LoadNow(0);
        RunFrames(3);
    }

    protected RagdollDrag Person(Vector3 position = default, Template? template = null)
    {
        var person = (template ?? People.Builder).Instantiate(position, Quaternion.Identity);
        // Entered in the manager's list by hand, since the template is instantiated directly here.
        SpawnObjectManager.Instance.SpawnedCharacters.Add(person);
        RunFrames();
        return person.Require<RagdollDrag>();
    }

    protected static RagdollBone Bone(RagdollDrag person, string name) => person.toDrag.BoneOf(person.Transform.Find(name))!;

    protected static VoxelCharacterPath Limb(RagdollDrag person, string name) =>
        Bone(person, name).GetInParent<VoxelCharacterPath>()!;

    protected static void Block(Vector3 center, Vector3 size) =>
        new SceneObject("Block").Add<BoxCollider>(box => (box.Center, box.Size) = (center, size));

    private static void Field(SceneObject scene)
    {
        // The centre at -2 and the height of 4 put the surface at Y = 0, which the tests take as
        // ground level.
        scene.Child("Ground", new Vector3(0, -2, 0)).Add<BoxCollider>(box => box.Size = new Vector3(400, 4, 400));
        MapRig.Build(scene, PlayerStart);
    }
}
