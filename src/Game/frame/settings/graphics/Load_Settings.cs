using static Knockabout.Game.GraphicsOptions;

namespace Knockabout.Game;

/// <summary>Applies the stored graphics options when its scene starts.</summary>
public sealed class Load_Settings : Component
{
    private static readonly string[] EverySceneKeys = [DisplayFps, Bloom, PostEffects, Fog, DynamicResolution, VSync, Hdr];
    private static readonly string[] FirstSceneKeys = [Resolution, AntiAliasing, QualityLevel];

    public bool isFirstScene = true;
    public Color fpsColor = Color.Yellow;
    public Anchor alignment = Anchor.TopRight;
    public FontWeight fontStyle = FontWeight.Bold;

    private Vector2 windowSize;

    public void Update_DisplayFPS()
    {
        if (!IsOn(DisplayFps))
        {
            Get<Display_FPS>()?.RemoveNow();
            return;
        }

        var label = Owner.GetOrAdd<Display_FPS>();
        label.color = fpsColor;
        label.fontStyle = fontStyle;
        label.alignment = alignment;
    }

    public void Enable_Object(SceneObject target) => target.SetActive(true);

    public void Disable_Object(SceneObject target) => target.SetActive(false);

    public void Toggle_Object(SceneObject target) => target.SetActive(!target.IsActiveSelf);

    protected override void OnStart()
    {
        if (!IsOn(FirstRun))
            StoreDefaults();
        Array.ForEach(EverySceneKeys, Apply);
        if (isFirstScene)
            Array.ForEach(FirstSceneKeys, Apply);
    }

    /// <summary>The base size follows the window, or a game first run in a small one would stay blurred.</summary>
    protected override void OnFrame()
    {
        if (windowSize == Display.Size)
            return;
        windowSize = Display.Size;
        StoreBaseSize();
        Apply(Resolution);
    }

    /// <summary>
    /// Fills in only what is not stored: a damaged file can lose the first-run mark yet still hold the player's choices.
    /// </summary>
    private static void StoreDefaults()
    {
        foreach (var key in EverySceneKeys.Append(QualityLevel))
            StoreIfMissing(key, 0);
        StoreIfMissing(BaseWidth, Display.Width);
        StoreIfMissing(BaseHeight, Display.Height);
        Prefs.SetInt(FirstRun, 1);
    }

    private static void StoreIfMissing(string key, int value)
    {
        if (!Prefs.Has(key))
            Prefs.SetInt(key, value);
    }
}
