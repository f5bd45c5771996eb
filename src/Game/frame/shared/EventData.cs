/*
 * Bundles optional values, so that a sender names just those its event needs and the rest keep
 * their defaults. Listeners receive the same object in turn, so a property set by one is seen by
 * the next.
 */
namespace Knockabout.Game;

/// <summary>The general payload of an event.</summary>
public sealed class EventData(
    Transform? transform = null,
    SceneObject? sceneObject = null,
    int number = 0,
    Vector3 vector = default,
    string text = "",
    Sprite? sprite = null,
    Vector3 rotation = default,
    bool flag = false,
    List<SceneObject>? objects = null)
{
    public Transform? E_Transform { get; set; } = transform;

    public SceneObject? E_Object { get; set; } = sceneObject;

    public int E_Int { get; set; } = number;

    public Vector3 E_Vector3 { get; set; } = vector;

    public Vector3 E_Vector3Rotation { get; set; } = rotation;

    public string E_String { get; set; } = text;

    public Sprite? E_Sprite { get; set; } = sprite;

    public bool E_Bool { get; set; } = flag;

    /// <summary>
    /// A list passed in is kept, not copied; null becomes a new empty list.
    /// </summary>
    public List<SceneObject> E_ListGO { get; set; } = objects ?? [];
}
