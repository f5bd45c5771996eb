/*
 * Collects the strings that scene objects are tagged with. A comparison sees the value and not the
 * constant's name, and the two can differ in case and wording, as in monster or GroundModel.
 */
namespace Knockabout.Game;

/// <summary>The game's values of <c>SceneObject.Tag</c>.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.Untagged;
    public const string Player = "Player";
    public const string Character = "Character";
    public const string Weapon = "Weapone";
    public const string Monster = "monster";
    public const string Ground = "GroundModel";
    public const string Trigger = "trigger";
    public const string AttackButton = "attack_button";
    public const string Block = "block";
    public const string Sliceable = "Sliceable";
}
