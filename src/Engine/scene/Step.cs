namespace Knockabout.Engine;

/// <summary>The recurring calls that a component can take.</summary>
internal enum Step
{
    Physics,
    Frame,
    Animate,
    AfterFrame,
}
