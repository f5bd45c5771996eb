namespace Knockabout.Game;

public interface IWeaponeHolder
{
    /// <summary>The held weapon is gone: the holder forgets it.</summary>
    void WeaponeClear();
}
