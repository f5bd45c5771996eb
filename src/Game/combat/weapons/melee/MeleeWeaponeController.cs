namespace Knockabout.Game;

// PENDING arsenal
public class MeleeWeaponeController : WeaponController;
