namespace Knockabout.Game;

/// <summary>The home menu: its tabs, and two ways into a map. An age gate, where the scene has one, is a third.</summary>
public sealed class HomeScene : Singleton<HomeScene>
{
    public List<UISelectedButtton> tabButtons = [];
    public List<SceneObject> tabObjects = [];

    public void SelectTab(int index)
    {
        UISelectedButtton.SelectOnly(tabButtons, index);
        foreach (var (place, page) in tabObjects.Index())
            page.SetActive(place == index);
    }

    public void Play(int index)
    {
        Loading.Instance.LoadScene(index);
        AdManager.Instance.ShowInterAOA();
    }

    /// <summary>For a locked map: the map loads as soon as the reward is earned.</summary>
    public void RewardToLoadScene(int index) => AdManager.Instance.ShowReward(granted =>
    {
        if (granted)
            Loading.Instance.LoadScene(index);
        else
            ToastMessageLogger.Instance.LogMessage("Ad not ready! Try again!");
    });

    public void ShowSetting() => Setting.Instance.ShowSetting();

    public void LogNotAvaiable() => ToastMessage._ShowAndroidToastMessage("Not avaiable!");

    protected override void OnEnable() => SelectTab(0);
}
