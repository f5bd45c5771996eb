namespace Knockabout.Game;

/// <summary>A lump that eats into whatever it lies against, through the area damage of its template.</summary>
public sealed class BulletAcid : SprayedShot;
