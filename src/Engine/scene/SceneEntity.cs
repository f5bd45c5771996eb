namespace Knockabout.Engine;

/// <summary>Something that lives in a scene and can be destroyed while references to it remain.</summary>
public abstract class SceneEntity
{
    internal abstract bool IsDestroyed { get; }
}
