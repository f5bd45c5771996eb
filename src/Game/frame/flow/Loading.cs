namespace Knockabout.Game;

/// <summary>The opening bar, and the panel behind which every scene change happens. It lives for the whole run.</summary>
public sealed class Loading : Singleton<Loading>
{
    private const float CoverSeconds = 1;
    private const float SecondsBeforeLoad = 1;
    private const float SecondsAfterLoad = 5;

    public SceneObject loader = null!;
    public UiImage filledImage = null!;
    public UiImage filledStartImage = null!;
    public SceneObject openLoadObject = null!;
    public UiText loadingText = null!;
    public SceneObject StartCover = null!;
    public float openTime = 5;

    /// <summary>
    /// The panel's own bar and text. They give way once the new scene has loaded when a map's build shows its bar in their
    /// place, so that one bar shows at a time.
    /// </summary>
    public SceneObject? loadingProgress;

    /// <summary>For a run that begins in a later scene.</summary>
    public bool skipsOpening;
    public bool isLoadingOpen;

    /// <summary>From the start of a scene change until its panel closes. Effect sounds are silent meanwhile.</summary>
    public bool isLoadingScreen;

    /// <summary>For a progress from 0 to 1.</summary>
    public static string ProgressText(float progress) => $"LOADING ..{Math.Round(progress * 100.0, 2)}%";

    public void LoadScene(int targetSceneIndex) => StartRoutine(LoadSceneAsynce(targetSceneIndex));

    public void ReloadScene() => LoadScene(Scenes.ActiveIndex);

    public void OnAOALoaded() => isLoadingOpen = false;

    public void ResetResolution() => RenderSettings.Current.Resolution = (Display.Width, Display.Height);

    public IEnumerator<Wait> LoadSceneAsynce(int targetIndex)
    {
        ShowProgress(0);
        loadingProgress?.SetActive(true);
        isLoadingScreen = true;
        loader.SetActive(true);
        yield return Wait.Seconds(SecondsBeforeLoad);

        for (var load = Scenes.Load(targetIndex); !load.IsDone;)
        {
            ShowProgress(load.Progress);
            yield return Wait.EndOfFrame;
        }
        if (BuildEnvironmenScreen.Optional is { loadObject.IsActive: true })
            loadingProgress?.SetActive(false);
        yield return Wait.Seconds(SecondsAfterLoad);

        loader.SetActive(false);
        isLoadingScreen = false;
        SpawnObjectManager.Optional?.CheckTutorial();
    }

    protected override void OnWake()
    {
        if (!SetInstance())
            Owner.Destroy();
    }

    protected override void OnInitialize()
    {
        Owner.KeepAcrossScenes();
        if (!skipsOpening)
            StartTask(OpenAdsLoading());
    }

    private IEnumerator<Wait> OpenAdsLoading()
    {
        isLoadingOpen = true;
        openLoadObject.SetActive(true);
        filledStartImage.Fill = 0;
        for (var t = 0f; t < 1 && isLoadingOpen;)
        {
            t += Clock.Delta / openTime;
            filledStartImage.Fill = t;
            yield return Wait.EndOfFrame;
        }
        isLoadingOpen = false;
        yield return Wait.Seconds(CoverSeconds);

        openLoadObject.SetActive(false);
        StartCover.SetActive(false);
        AdManager.Instance.ShowAOA();
    }

    private void ShowProgress(float progress)
    {
        loadingText.Text = ProgressText(progress);
        filledImage.Fill = progress;
    }
}
