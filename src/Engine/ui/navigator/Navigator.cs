namespace Knockabout.Engine;

/// <summary>Shows views by name in three layers under its own object, which must lie on a canvas.</summary>
public class Navigator : Component
{
    /// <summary>The views that can be shown, by resource name.</summary>
    public Dictionary<string, Template> Views { get; } = [];

    public ViewContainer Activities { get; private set; } = null!;

    public ViewContainer Screens { get; private set; } = null!;

    public ViewContainer Modals { get; private set; } = null!;

    protected override void OnWake()
    {
        Activities = new ViewContainer(Owner.Child("Activities"), Views);
        Screens = new ViewContainer(Owner.Child("Screens"), Views) { ShowsOnlyTop = true };
        Modals = new ViewContainer(Owner.Child("Modals"), Views);
    }
}
