namespace Knockabout.Game;

/// <summary>Tabs and a button for each item of the open tab: what the two forms of the spawn menu share.</summary>
public abstract class SpawnMenu : Component
{
    /// <summary>One for each of the <see cref="Categories"/>, in order.</summary>
    public List<UISelectedButtton> categoriesButtons = [];
    public IReadOnlyList<SpawnObject> totalObjects = [];

    /// <summary>The parent of the item buttons.</summary>
    public Transform spawnTransform = null!;
    public Template spawnObjectButtonPrefab = null!;
    public ButtonClick closeButton = null!;

    /// <summary>Shown while an item is chosen.</summary>
    public UISelectedButtton clearCurrentSelectedButton = null!;

    /// <summary>The open tab's buttons, in the order in which they were made.</summary>
    public List<UISelectedButtton> spawnedItemObjects = [];

    protected Subscriptions Subscriptions { get; } = new();

    public virtual void selectCategories(int index)
    {
        UISelectedButtton.SelectOnly(categoriesButtons, index);
        SpawnObject([.. totalObjects.Where(item => (int)item.categories == index)]);
    }

    /// <summary>Replaces the item buttons.</summary>
    public void SpawnObject(List<SpawnObject> items)
    {
        foreach (var button in spawnedItemObjects)
            button.Owner.DestroyNow();
        spawnedItemObjects.Clear();
        foreach (var item in items)
        {
            var button = spawnObjectButtonPrefab.Instantiate(spawnTransform).Require<UISelectedButtton>();
            spawnedItemObjects.Add(button);
            button.SetupButton(null, item, this);
        }
    }

    public void SelectObject(SpawnObject item)
    {
        ShowNoChoice();
        SpawnObjectManager.Instance.currentSelectedObject = item;
        clearCurrentSelectedButton.Owner.SetActive(true);
    }

    /// <summary>For the guide: presses the last button, whatever the index.</summary>
    public void SelectItemInList(int index) => spawnedItemObjects.LastOrDefault()?.ButtonClicked();

    public abstract void Close();

    protected override void OnWake()
    {
        closeButton.SetupButton(Close);
        clearCurrentSelectedButton.SetupButton(ClearChoice);
        Subscriptions.Add<EventData>(ConstanceKeyword.OBJECT_TOUCH, ClearChoice);
        Subscriptions.Add<EventData>(ConstanceKeyword.ATTACK_CLICK, ClearChoice);
    }

    protected override void OnDestroy() => Subscriptions.Clear();

    protected void ClearChoice()
    {
        SpawnObjectManager.Instance.ClearSelectObject();
        ShowNoChoice();
    }

    protected void ShowNoChoice()
    {
        foreach (var button in spawnedItemObjects)
            button.SetUnSelected();
        clearCurrentSelectedButton.Owner.SetActive(false);
    }
}
