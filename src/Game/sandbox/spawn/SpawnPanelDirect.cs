namespace Knockabout.Game;

/// <summary>The spawn menu as a panel of the map. It gets out of the way once something is dropped; the choice stays.</summary>
public sealed class SpawnPanelDirect : SpawnMenu
{
    public override void selectCategories(int index)
    {
        base.selectCategories(index);
        GoogleFirebase.instance?.TrackingClickButton("TrackingCategory", "Category", ((Category)index).ToString());
    }

    public override void Close()
    {
        SpawnObjectManager.Instance.ClearSelectObject();
        Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Subscriptions.Add<SpawnObject>(ConstanceKeyword.OBJECT_SPAWNED, Hide);
        Subscriptions.Add<object>(ConstanceKeyword.START_DRAG_OBJECT, ClearChoice);
    }

    protected override void OnEnable()
    {
        ClearChoice();
        selectCategories(0);
    }

    private void Hide()
    {
        ShowNoChoice();
        Owner.SetActive(false);
    }
}
