namespace Knockabout.Engine;

/// <summary>A panel that comes and goes independently of the screens and modals.</summary>
public class ActivityView : View;
