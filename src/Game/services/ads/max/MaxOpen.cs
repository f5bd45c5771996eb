/*
 * Loads an app-open ad at initialisation and after each one closes, and shows it on request or
 * when the display is restored.
 */
namespace Knockabout.Game;

/// <summary>The ad at start-up, and when the player comes back to the game.</summary>
public sealed class MaxOpen : MaxFormat
{
    public void InitializeAppOpenAds()
    {
        var unit = OpenReporting(AdFormat.AppOpen);
        unit.Loaded += () => Announce(Constant.AOA_LOADED);
        unit.Displayed += () => Announce(Constant.AOA_OPEN);
        unit.Hidden += () =>
        {
            unit.Load();
            Announce(Constant.AOA_CLOSED);
        };
        unit.Load();
    }

    public void ShowAppOpenAds() => Unit?.Show();

    /// <summary>
    /// With nothing ready, a restore asks for a load instead, so the ad can show at a later
    /// restore; before initialisation it does nothing.
    /// </summary>
    public void ShowAdIfReady()
    {
        if (Unit is { IsReady: true })
            Unit.Show();
        else
            Unit?.Load();
    }

    protected override void OnWake() => Display.Restored += ShowAdIfReady;

    protected override void OnDestroy() => Display.Restored -= ShowAdIfReady;
}
