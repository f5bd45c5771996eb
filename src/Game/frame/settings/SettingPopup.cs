/*
 * Ties the controls of the settings dialog to the current record of Setting. The toggles and the
 * graphics levels write to the record and then redraw everything through UpdateUI, so the buttons
 * follow the record; the slider's handler only writes. Edits wait for Close to be stored and
 * applied, while ResetDefault stores the defaults at once.
 */
namespace Knockabout.Game;

/// <summary>Edits the settings record in memory; closing stores and applies it.</summary>
public sealed class SettingPopup : ModalView
{
    public UISelectedButtton sound = null!;
    public UISelectedButtton music = null!;
    public UISelectedButtton[] grapphicLevelButtons = [];
    public UISelectedButtton blood = null!;
    public UISelectedButtton shadow = null!;
    public UISelectedButtton invertX = null!;
    public UISelectedButtton invertY = null!;
    public UiSlider mouseSensivity = null!;

    /// <summary>
    /// Fetched anew on each use, because ResetSetting puts another record in place of the old one.
    /// </summary>
    private static Setting.SettingData Data => Setting.Instance.currentSetting;

    public void UpdateUI()
    {
        mouseSensivity.Value = Data.mousSensivity;
        invertX.ShowSelected(Data.invertX);
        invertY.ShowSelected(Data.invertY);
        sound.ShowSelected(Data.soundOn);
        music.ShowSelected(Data.musicOn);
        shadow.ShowSelected(Data.shadowOn);
        blood.ShowSelected(Data.bloodOn);
        UpdateGraphicButtons(Data.graphicLevel);
    }

    public void UpdateGraphicButtons(int OnIndex) => UISelectedButtton.SelectOnly(grapphicLevelButtons, OnIndex);

    public void ChangeSound() => Flip(out Data.soundOn, sound);

    public void ChangeMusic() => Flip(out Data.musicOn, music);

    public void ChangeBlood() => Flip(out Data.bloodOn, blood);

    public void ChangeShadow() => Flip(out Data.shadowOn, shadow);

    public void ChangeInvertX() => Flip(out Data.invertX, invertX);

    public void ChangeInvertY() => Flip(out Data.invertY, invertY);

    public void ChangeSensivity() => Data.mousSensivity = mouseSensivity.Value;

    /// <summary>Each level brings its own preset of shadows and blood.</summary>
    public void ChangeGraphicLevel(int index)
    {
        // Level 1, for example, turns shadows off and blood on. An index without a preset leaves
        // both as they are.
        Data.graphicLevel = index;
        (Data.shadowOn, Data.bloodOn) = index switch
        {
            0 => (false, false),
            1 => (false, true),
            2 => (true, true),
            _ => (Data.shadowOn, Data.bloodOn),
        };
        UpdateUI();
    }

    public void ResetDefault()
    {
        Setting.Instance.ResetSetting();
        UpdateUI();
    }

    public void Close()
    {
        // ClosePopup only starts the closing and returns, so the settings are applied without
        // waiting for the view to go.
        MainNavigationController.Instance.ClosePopup();
        Setting.Instance.AppyChange();
    }

    protected override void OnEnable() => UpdateUI();

    /// <summary>
    /// The new value is the opposite of what the button shows, as an out parameter cannot be read
    /// before it is set. This relies on UpdateUI having brought isOn in line with the record, which
    /// OnEnable does first.
    /// </summary>
    private void Flip(out bool flag, UISelectedButtton button)
    {
        flag = !button.isOn;
        UpdateUI();
    }
}
