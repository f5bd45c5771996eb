namespace Knockabout.Game;

public interface IWeaponeHolder
{
    /// <summary>The body whose hand this is.</summary>
    Transform Wielder { get; }

    /// <summary>The held weapon is gone: the holder forgets it.</summary>
    void WeaponeClear();
}
