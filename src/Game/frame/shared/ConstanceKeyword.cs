/*
 * Names the events that pass through EventDispatcher, which matches listeners by the text of the
 * key, so two constants with equal text would share listeners within one payload type.
 */
namespace Knockabout.Game;

/// <summary>Event keys that several subsystems share.</summary>
public static class ConstanceKeyword
{
    public const string OBJECT_SPAWNED = "OBJECT_SPAWNED";
    public const string ATTACK_CLICK = "ATTACK_CLICK";
    public const string SPAWN_OBJECT_SELECTED = "SPAWN_OBJECT_SELECTED";
    public const string SPAWN_OBJECT_UPDATED = "SPAWN_OBJECT_UPDATED";
    public const string OBJECT_TOUCH = "OBJECT_TOUCH";
    public const string START_DRAG_OBJECT = "START_DRAG_OBJECT";
    public const string SIGHT_CHANGED = "SIGHT_CHANGED";
    public const string FORCE_UNSIGHT = "FORCE_UNSIGHT";
}
