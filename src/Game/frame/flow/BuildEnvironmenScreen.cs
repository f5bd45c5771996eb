namespace Knockabout.Game;

/// <summary>Covers a map from its start until its voxel objects are built.</summary>
public sealed class BuildEnvironmenScreen : Singleton<BuildEnvironmenScreen>
{
    public UiImage? filledImage;
    public UiText loadingText = null!;
    public SceneObject loadObject = null!;

    public void ChangeInfor(int current, int total)
    {
        var fill = total > 0 ? MathEx.Clamp01(current / (float)total) : 1;
        filledImage?.Fill = fill;
        loadingText.Text = Loading.ProgressText(fill);
    }

    /// <summary>
    /// Behind the panel of a scene change its full bar stays up, in the place of the panel's own, until the panel goes:
    /// the panel is never left bare.
    /// </summary>
    public void Close()
    {
        if (IsCovered)
            StartRoutine(CloseUncovered());
        else
            loadObject.SetActive(false);
    }

    private static bool IsCovered => Loading.Optional is { isLoadingScreen: true };

    private IEnumerator<Wait> CloseUncovered()
    {
        yield return Wait.Until(() => !IsCovered);
        loadObject.SetActive(false);
    }
}
