namespace Knockabout.Game;

/// <summary>Marks an object that a finger can grab and drag.</summary>
public class SpawnObjectBehavior : Component
{
    /// <summary>A hold has started.</summary>
    public virtual void OnSelected()
    {
    }

    /// <summary>The finger has lifted.</summary>
    public virtual void OnUnSlected()
    {
    }
}
