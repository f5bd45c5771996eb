namespace Knockabout.Game;

/// <summary>A format of the second network that a scene can hold by itself; the ad manager never calls these.</summary>
public abstract class AdMobFormat(AdFormat format) : AdUnitController
{
    public bool CanShowAd => Unit is { IsReady: true };

    /// <summary>Drops the current ad and asks for a new one.</summary>
    public void LoadAd()
    {
        var unit = Open(format);
        Prepare(unit);
        unit.Load();
    }

    public virtual void ShowAd()
    {
        if (CanShowAd)
            Unit!.Show();
    }

    public void DestroyAd() => CloseUnit();

    /// <summary>Sets a new unit's options and listeners.</summary>
    protected abstract void Prepare(AdUnit unit);

    protected override void OnDestroy() => DestroyAd();

    protected void Report(AdUnit unit, string paidAs, string clickedAs)
    {
        unit.Paid += impression => GoogleFirebase.instance?.LogFirebaseRevenue(adUnitId, paidAs, impression);
        unit.Clicked += () => GoogleFirebase.instance?.AdmobClick(clickedAs, adUnitId);
    }
}
