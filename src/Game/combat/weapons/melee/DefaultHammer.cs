/*
 * Uses the inherited melee swing and blade hits without change.
 */
namespace Knockabout.Game;

public sealed class DefaultHammer : MeleeWeaponeController, IBotPickup;
