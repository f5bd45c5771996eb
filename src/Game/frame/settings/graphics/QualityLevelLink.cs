namespace Knockabout.Game;

/// <summary>
/// The settings record and the graphics menu each store a quality level. This keeps the two alike, so that neither
/// undoes the other at the next start. It must start after the first scene's <see cref="Load_Settings"/>.
/// </summary>
public sealed class QualityLevelLink : Component
{
    public static void AdoptMenuChoice()
    {
        Setting.Instance.currentSetting.graphicLevel = RenderSettings.Current.QualityLevel;
        Setting.Instance.AppyChange();
    }

    protected override void OnStart()
    {
        EventDispatcher<EventData>.AddListener(Setting.SETTING, StoreRecordChoice);
        Setting.Instance.AppyChange();
    }

    protected override void OnDestroy() => EventDispatcher<EventData>.RemoveListener(Setting.SETTING, StoreRecordChoice);

    private void StoreRecordChoice(EventData data) =>
        Prefs.SetInt(GraphicsOptions.QualityLevel, Setting.Instance.currentSetting.graphicLevel);
}
