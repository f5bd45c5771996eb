namespace Knockabout.Game;

/// <summary>The home menu: its tabs, and the ways into a map.</summary>
public sealed class HomeScene : Singleton<HomeScene>
{
    public List<UISelectedButtton> tabButtons = [];
    public List<SceneObject> tabObjects = [];

    /// <summary>Met once, on the way to the first map.</summary>
    public AskAgePopup? agePopup;

    public void SelectTab(int index)
    {
        UISelectedButtton.SelectOnly(tabButtons, index);
        foreach (var (place, page) in tabObjects.Index())
            page.SetActive(place == index);
    }

    public void Play(int index)
    {
        if (TryAskAge(index))
            return;
        Loading.Instance.LoadScene(index);
        AdManager.Instance.ShowInterAOA();
    }

    public void RewardToLoadScene(int index) => AdManager.Instance.ShowReward(granted =>
    {
        if (!granted)
            ToastMessageLogger.Instance.LogMessage("Ad not ready! Try again!");
        else if (!TryAskAge(index))
            Loading.Instance.LoadScene(index);
    });

    public void ShowSetting() => Setting.Instance.ShowSetting();

    public void LogNotAvaiable() => ToastMessage._ShowAndroidToastMessage("Not avaiable!");

    protected override void OnEnable() => SelectTab(0);

    private bool TryAskAge(int index)
    {
        if (agePopup is null || Prefs.Has(AskAgePopup.AnsweredKey))
            return false;
        agePopup.SetSceneIndex(index);
        agePopup.Owner.SetActive(true);
        return true;
    }
}
