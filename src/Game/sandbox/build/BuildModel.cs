namespace Knockabout.Game;

/// <summary>The blocks of one template that were placed since build mode was entered.</summary>
public sealed class BuildModel(Template template)
{
    public const string Name = "CustomBuild";
    public const int VersionNumber = 200;

    public Template buildBlock => template;

    /// <summary>In placing order.</summary>
    public List<Transform> transforms { get; } = [];

    public void AddTransform(Transform block) => transforms.Add(block);
}
