/*
 * Asks the provider twice: once at start, to decide whether the panel appears, and again after the
 * click, before the update begins. Both routines poll a task until it completes, so the game keeps
 * running meanwhile.
 */
namespace Knockabout.Game;

/// <summary>Offers an update when the store has one. Any other answer passes in silence.</summary>
public sealed class AppUpdate : Component
{
    public IUpdateProvider appUpdateManager = new LocalUpdateProvider();
    public SceneObject newIpdateAvaiablePanel = null!;

    public void UpdateClick()
    {
        ToastMessageLogger.Instance.LogMessage("Update request!");
        newIpdateAvaiablePanel.SetActive(false);
        StartTask(StartImmediateUpdate());
    }

    protected override void OnStart() => StartTask(CheckForUpdate());

    /// <summary>
    /// The pattern tests for success before it reads Result, so a failed or cancelled check counts
    /// as no update instead of throwing.
    /// </summary>
    private static bool IsAvailable(Task<bool> check) => check is { IsCompletedSuccessfully: true, Result: true };

    private IEnumerator<Wait> CheckForUpdate()
    {
        var check = appUpdateManager.IsUpdateAvailable();
        yield return Wait.Until(() => check.IsCompleted);
        if (IsAvailable(check))
            newIpdateAvaiablePanel.SetActive(true);
    }

    private IEnumerator<Wait> StartImmediateUpdate()
    {
        var check = appUpdateManager.IsUpdateAvailable();
        yield return Wait.Until(() => check.IsCompleted);
        if (!IsAvailable(check))
            yield break;
        var update = appUpdateManager.UpdateNow();
        yield return Wait.Until(() => update.IsCompleted);
    }
}
