namespace Knockabout.Game;

/// <summary>
/// The settings record and the graphics menu each store a quality level, and the menu's is put into force later at a
/// start. This keeps the two alike, so that what the settings dialog shows is what is in force, and a choice made in
/// either survives the next start. It must start after the first scene's <see cref="Load_Settings"/>.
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
        AdoptMenuChoice();
    }

    protected override void OnDestroy() => EventDispatcher<EventData>.RemoveListener(Setting.SETTING, StoreRecordChoice);

    private void StoreRecordChoice(EventData data) =>
        Prefs.SetInt(GraphicsOptions.QualityLevel, Setting.Instance.currentSetting.graphicLevel);
}
