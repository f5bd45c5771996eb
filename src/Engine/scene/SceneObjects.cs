/*
 * Switches objects one by one, so one's callbacks run before the next switches.
 */
namespace Knockabout.Engine;

public static class SceneObjects
{
    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var item in objects)
            item.SetActive(active);
    }
}
