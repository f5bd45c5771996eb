namespace Knockabout.Game;

/// <summary>An item of the spawn menu.</summary>
/// <param name="name">What the player reads.</param>
/// <param name="template">What is dropped into the map.</param>
/// <param name="icon">A packaged picture.</param>
/// <param name="tab">The tab that lists it.</param>
/// <param name="locked">Whether each run starts with it behind a rewarded ad.</param>
/// <param name="color">The colour of its card.</param>
public sealed class SpawnObject(
    string name, Template template, string icon, Categories tab, bool locked = false, ShapeColor color = ShapeColor.none)
{
    public string Name => name;

    public Template spawnObject => template;

    public string spawnSprite => icon;

    /// <summary>Still behind its rewarded ad.</summary>
    public bool rewardObject => locked && !Runtime.State<UnlockedItems>().Contains(this);

    public Categories categories => tab;

    public ShapeColor shapeColor => color;

    /// <summary>For the rest of the run, in every menu.</summary>
    public void Unlock() => Runtime.State<UnlockedItems>().Add(this);

    public override string ToString() => name;

    private sealed class UnlockedItems : HashSet<SpawnObject>;
}
