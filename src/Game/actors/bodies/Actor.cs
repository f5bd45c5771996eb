namespace Knockabout.Game;

/// <summary>Anything that an AI can pick as its target.</summary>
public class Actor : Component
{
    /// <summary>The side it fights for. An AI never attacks its own side.</summary>
    public int TeamIndex;

    public virtual bool isAlive => true;
}
