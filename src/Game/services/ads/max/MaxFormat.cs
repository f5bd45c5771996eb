namespace Knockabout.Game;

/// <summary>What the controllers of <see cref="MaxMediation"/> share: revenue reports, and retrying failed loads.</summary>
public abstract class MaxFormat : AdUnitController
{
    private const int MostDoublings = 6;

    private Routine? retry;

    protected AdUnit OpenReporting(AdFormat format)
    {
        var unit = Open(format);
        unit.Paid += ReportRevenue;
        return unit;
    }

    /// <summary>Loads again after 2, 4, 8 … 64 s.</summary>
    protected void BackOff(ref int failures)
    {
        failures++;
        LoadAfter(1 << Math.Min(MostDoublings, failures));
    }

    protected void LoadAfter(float seconds)
    {
        retry?.Stop();
        retry = After(seconds, () => Unit?.Load());
    }

    /// <summary>Shows the ad in place of the banner; when none is ready, asks for one instead.</summary>
    protected bool ShowOrLoad()
    {
        if (Unit is not { IsReady: true })
        {
            Unit?.Load();
            return false;
        }

        AdManager.Instance.HideBanner();
        Unit.Show();
        return true;
    }

    protected virtual void ReportRevenue(AdImpression impression)
    {
        GoogleFirebase.instance?.LogFirebaseRevenue(adUnitId, impression);
        AdManager.MaxLogAdjustRevenue(adUnitId, impression);
    }
}
