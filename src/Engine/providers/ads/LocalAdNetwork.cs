namespace Knockabout.Engine;

/// <summary>
/// A network that never leaves the machine: it draws sample ads under its own object, which must be a canvas.
/// The game waits while a full-screen ad or the consent form is open.
/// </summary>
public sealed class LocalAdNetwork : Component, IAdNetwork
{
    public const string Name = "Sample ads";
    public const string ConsentKey = "AdConsent";

    private readonly Dictionary<AdFormat, int> loads = [];
    private int openCovers;
    private int served;

    /// <summary>For every format but <see cref="AdFormat.Native"/>, a template with a <see cref="SampleAdView"/>.</summary>
    public Dictionary<AdFormat, Template> Views { get; } = [];

    /// <summary>A template with a <see cref="ConsentForm"/>; without one, nobody is asked.</summary>
    public Template? ConsentView { get; set; }

    /// <summary>Served in turn.</summary>
    public IReadOnlyList<AdContent> Samples { get; set; } = [];

    public bool HasFill { get; set; } = true;

    public bool FailsToDisplay { get; set; }

    /// <summary>Millionths of a dollar for each showing; at 0 no revenue is reported.</summary>
    public long RevenueMicros { get; set; }

    public bool IsReachable { get; set; } = true;

    public string UserId { get; set; } = "";

    /// <summary>How many ads of the format have been asked for.</summary>
    public int LoadsOf(AdFormat format) => loads.GetValueOrDefault(format);

    public void Start(Action<IReadOnlyDictionary<string, bool>> started) =>
        Soon(() => started(new Dictionary<string, bool> { [Name] = true }));

    public void ShowDebugger() => Log.Info($"{Name}: user {UserId}, fill {HasFill}, {served} served");

    public void UpdateConsent(Action<string?> done) => Soon(() => done(IsReachable ? null : "The network cannot be reached."));

    public void ShowConsentFormIfRequired(Action<string?> done)
    {
        if (ConsentView is null || Prefs.Has(ConsentKey))
        {
            Soon(() => done(null));
            return;
        }

        CountCover(1);
        ConsentView.Instantiate(Transform).Require<ConsentForm>().Answered += agreed =>
        {
            Prefs.SetInt(ConsentKey, agreed ? 1 : 0);
            CountCover(-1);
            done(null);
        };
    }

    public AdUnit CreateUnit(AdFormat format, string adUnitId) => new LocalAdUnit(this, format, adUnitId);

    internal Routine Soon(Action answer) => AfterReal(0, answer);

    internal void CountLoad(AdFormat format) => loads[format] = LoadsOf(format) + 1;

    internal AdContent? NextSample() => HasFill && IsReachable && Samples.Count > 0 ? Samples[served++ % Samples.Count] : null;

    internal void CountCover(int change)
    {
        openCovers += change;
        Clock.Scale = openCovers > 0 ? 0 : 1;
    }
}
