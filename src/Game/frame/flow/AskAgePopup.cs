namespace Knockabout.Game;

/// <summary>An age gate in front of whichever map the player chose.</summary>
public sealed class AskAgePopup : Component
{
    public const string AnsweredKey = "AgeAsked";

    private const float Delay = 1;

    public int sceneIndex;

    private Routine? leaving;

    public void SetSceneIndex(int index) => sceneIndex = index;

    public void NextClick()
    {
        if (leaving is not { IsRunning: true })
            leaving = StartTask(LoadSceneAfterDelay());
    }

    /// <summary>Backs out, unless the question has been answered and the map is on its way.</summary>
    public void Close() => Owner.SetActive(leaving is { IsRunning: true });

    private IEnumerator<Wait> LoadSceneAfterDelay()
    {
        Prefs.SetInt(AnsweredKey, 1);
        yield return Wait.Seconds(Delay);
        Owner.SetActive(false);
        Loading.Instance.LoadScene(sceneIndex);
        GoogleFirebase.instance?.TrackingClickButton("TrackingMap", "Map", ((Map)sceneIndex).ToString());
    }
}
