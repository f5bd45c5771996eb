namespace Knockabout.Game;

/// <summary>The spawn menu on an activity of the navigator.</summary>
public sealed class ObjectSelectPanel : SpawnMenu
{
    public override void Close()
    {
        MainNavigationController.Instance.CloseActivities();
        SpawnObjectManager.Instance.ClearSelectObject();
    }

    protected override void OnEnable() => selectCategories(0);
}
