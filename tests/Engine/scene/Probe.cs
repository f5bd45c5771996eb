namespace Knockabout.Tests;

/// <summary>Writes down the calls that it gets.</summary>
public sealed class Probe : Component
{
    public List<string> Calls { get; set; } = [];

    public Action? EachFrame { get; set; }

    public Action? AtWake { get; set; }

    public void Rest(bool idle) => IsIdle = idle;

    protected override void OnWake()
    {
        Note("wake");
        AtWake?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => Calls.Add(call);
}
