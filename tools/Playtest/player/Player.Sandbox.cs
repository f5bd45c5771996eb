namespace Knockabout.Playtest;

// The spawn menu, and the menus of things in the map.
public sealed partial class Player
{
    /// <summary>Opens the spawn menu and picks the item; the next clicks into the world drop it.</summary>
    public Player Choose(string itemName)
    {
        var item = SpawnCatalog.Named(itemName);
        Press(Key.Q).Click(SpawnCatalog.Tabs[(int)item.categories].Title).Click(itemName);
        if (item.rewardObject)
            WatchAd();
        return Until(() => SpawnObjectManager.Instance.currentSelectedObject == item, what: $"{itemName} to be chosen");
    }

    /// <summary>Drops one of the item on the ground ahead, and leaves nothing chosen.</summary>
    public SceneObject Spawn(string itemName, float metresAhead = 4) => Drop(itemName, () => TapGround(metresAhead));

    /// <summary>Drops one of the item on a place within reach, and leaves nothing chosen.</summary>
    public SceneObject Spawn(string itemName, Vector3 place) => Drop(itemName, () => AimAt(place).ClickAt(Display.Center));

    /// <summary>Clicks the thing and then a button of its menu.</summary>
    public Player Use(SceneObject thing, string button) => AimAt(thing).Tap(thing).Click(button);

    public Player PickUp(SceneObject weapon) => Use(weapon, "Pick up");

    private SceneObject Drop(string itemName, Action click)
    {
        var template = SpawnCatalog.Named(itemName).spawnObject;
        Choose(itemName);
        var before = Scenes.Roots.ToHashSet();
        click();
        var copy = Until(
            () => Scenes.Roots.FirstOrDefault(root => root.Owner.Template == template && !before.Contains(root)),
            seconds: 1, what: $"a new {itemName}");

        // Opening the menu forgets the choice.
        Press(Key.Q).Press(Key.Q);
        return copy.Owner;
    }
}
