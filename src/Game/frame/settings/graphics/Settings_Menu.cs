/*
 * Copies the stored options into its controls whenever it is enabled, then waits for the Set_
 * methods to be called. Each of those ends in the private Set that takes a number, which writes
 * the value to Prefs and has GraphicsOptions apply it. Dropdowns get there directly, while toggles
 * go through a task that first waits for the end of the frame. Load_Settings applies the same keys
 * at a scene's start, so a choice made here carries over.
 */
namespace Knockabout.Game;

/// <summary>The graphics menu. It stores each choice and applies it at once.</summary>
public sealed class Settings_Menu : Component
{
    public UiToggle displayFPS = null!;
    public UiToggle bloomEffect = null!;
    public UiToggle postEffects = null!;
    public UiToggle fogEffect = null!;
    public UiToggle dynamicResolution = null!;
    public UiToggle vSync = null!;
    public UiToggle HDR = null!;
    public UiDropdown qualityLevel = null!;
    public UiDropdown resolutionQuality = null!;
    public UiDropdown antiAliasing = null!;

    public void Set_Display_FPS() => Set(GraphicsOptions.DisplayFps, displayFPS);

    public void Set_Bloom_Effect() => Set(GraphicsOptions.Bloom, bloomEffect);

    public void Set_Post_Effects() => Set(GraphicsOptions.PostEffects, postEffects);

    public void Set_Fog_Effect() => Set(GraphicsOptions.Fog, fogEffect);

    public void Set_Dynamic_Resolution() => Set(GraphicsOptions.DynamicResolution, dynamicResolution);

    public void Set_vSync() => Set(GraphicsOptions.VSync, vSync);

    public void Set_HDR() => Set(GraphicsOptions.Hdr, HDR);

    public void Set_Quality_Level() => Set(GraphicsOptions.QualityLevel, qualityLevel.Value);

    public void Set_Resolution_Quality() => Set(GraphicsOptions.Resolution, resolutionQuality.Value);

    public void Set_Anti_Aliasing() => Set(GraphicsOptions.AntiAliasing, antiAliasing.Value);

    public void Disable_Object(SceneObject target) => target.SetActive(false);

    // Each time it opens, because the settings dialog changes the quality level too.
    protected override void OnEnable()
    {
        displayFPS.IsOn = GraphicsOptions.IsOn(GraphicsOptions.DisplayFps);
        bloomEffect.IsOn = GraphicsOptions.IsOn(GraphicsOptions.Bloom);
        postEffects.IsOn = GraphicsOptions.IsOn(GraphicsOptions.PostEffects);
        fogEffect.IsOn = GraphicsOptions.IsOn(GraphicsOptions.Fog);
        dynamicResolution.IsOn = GraphicsOptions.IsOn(GraphicsOptions.DynamicResolution);
        vSync.IsOn = GraphicsOptions.IsOn(GraphicsOptions.VSync);
        HDR.IsOn = GraphicsOptions.IsOn(GraphicsOptions.Hdr);
        qualityLevel.Value = GraphicsOptions.Read(GraphicsOptions.QualityLevel);
        resolutionQuality.Value = GraphicsOptions.Read(GraphicsOptions.Resolution);
        antiAliasing.Value = GraphicsOptions.Read(GraphicsOptions.AntiAliasing);
    }

    private static void Set(string key, int value)
    {
        // Stored first, because Apply is handed only the key and not the new value.
        Prefs.SetInt(key, value);
        GraphicsOptions.Apply(key);
    }

    private static IEnumerator<Wait> SetAtEndOfFrame(string key, UiToggle toggle)
    {
        yield return Wait.EndOfFrame;
        // The toggle is read after the wait, not when the task starts, so what counts is its state
        // at the end of the frame. If it is switched on and off again within one frame, both tasks
        // store 0.
        Set(key, toggle.IsOn ? 1 : 0);
    }

    private void Set(string key, UiToggle toggle) => StartTask(SetAtEndOfFrame(key, toggle));
}
