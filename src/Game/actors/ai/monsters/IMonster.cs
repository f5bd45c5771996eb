namespace Knockabout.Game;

/// <summary>What a turret sees of a monster.</summary>
public interface IMonster
{
    /// <summary>The point to aim at.</summary>
    Transform Center { get; }

    bool IsAlive { get; }

    Transform transform { get; }
}
