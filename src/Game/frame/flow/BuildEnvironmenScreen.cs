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

    public void Close() => loadObject.SetActive(false);
}
