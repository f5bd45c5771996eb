namespace Knockabout.Engine;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index) => Index = index;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal int Index { get; }

    /// <summary>The new scene, once it is built and while it sleeps.</summary>
    internal SceneObject? Holder { get; set; }
}
